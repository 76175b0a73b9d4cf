using Engine.UI;

namespace Game.Settings;

/// <summary>Shows its text id's translation on its object's UI text when it starts; "ISOCode" shows the device language.</summary>
public sealed class I18nTextTranslator : Behaviour
{
    public string TextId = "";

    protected override void OnStart()
    {
        // A faulty language file leaves this text as the scene set it.
        bool complete = I18n.LoadLanguage(Services, Engine.Log);
        var text = GetComponent<Text>();
        if (text == null || !complete) return;
        if (TextId == "ISOCode") text.Value = I18n.GetLanguage(Services);
        else if (I18n.Fields.TryGetValue(TextId, out var value)) text.Value = value;
    }
}
