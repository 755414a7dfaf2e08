namespace Tapward.Battle.Heroes;

/// <summary>Owns the crew on the field.</summary>
public sealed class HeroMgr : Component;
