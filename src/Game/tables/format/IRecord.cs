namespace Tapward.Tables;

/// <summary>One record of a game-data table.</summary>
public interface IRecord
{
    void Write(BinaryWriter writer);
}
