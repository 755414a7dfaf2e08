namespace Tapward.Core;

/// <summary>What the player has to be told about the save file.</summary>
public enum SaveNotice
{
    /// <summary>The save was lost or unreadable, and play goes on from its backup.</summary>
    BackupUsed,

    /// <summary>Neither save nor backup could be read. They are kept under other names.</summary>
    StartedAnew,

    /// <summary>Like <see cref="StartedAnew"/>, because the key file is not the one that made the saves.</summary>
    LockedByAnotherKey,

    /// <summary>Progress is not reaching the disk.</summary>
    WriteFailed,
}
