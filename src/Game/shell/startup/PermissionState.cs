namespace Tapward.Shell.Startup;

/// <summary>Where the permission gate stands.</summary>
public enum PermissionState
{
    None,
    Notice,
    RequestPermission,
    Finish,
    NoShowFinish,
}
