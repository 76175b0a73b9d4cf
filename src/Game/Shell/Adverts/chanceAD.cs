namespace Game.Shell.Adverts;

/// <summary>An advert marker the scenes carry; it has no behaviour.</summary>
public sealed class chanceAD : Behaviour;
