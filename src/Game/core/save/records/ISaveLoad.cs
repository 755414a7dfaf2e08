namespace Tapward.Core;

/// <summary>A record that is saved as one JSON object whose values are all texts.</summary>
public interface ISaveLoad
{
    void SetData(Dictionary<string, object?> data);

    Dictionary<string, object?> GetData();
}
