namespace Brivel.Network;

/// <summary>A cloud save as the server stored it.</summary>
public sealed class SaveData
{
    [Needed]
    public string? save_data;
    public DateTime create_time;
}
