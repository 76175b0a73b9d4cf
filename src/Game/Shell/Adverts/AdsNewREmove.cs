namespace Game.Shell.Adverts;

/// <summary>A rewarded-video button that asks the registered <see cref="adbanner"/>.</summary>
public sealed class AdsNewREmove : Behaviour
{
    public void RewardInPlay()
    {
        if (InstanceSlot.LiveIn(adbanner.instance, Engine) is { } live) live.showreward();
    }
}
