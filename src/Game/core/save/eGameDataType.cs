namespace Tapward.Core;

/// <summary>The records that <see cref="GameDataManager"/> keeps.</summary>
public enum eGameDataType
{
    UserSaveData,
}
