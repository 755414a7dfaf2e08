namespace Tapward.Net.Services;

/// <summary>Shows the rewarded videos.</summary>
public sealed class AdmobMgr : Component;
