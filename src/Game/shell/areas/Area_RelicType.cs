namespace Tapward.Shell.Areas;

/// <summary>A relic's icon.</summary>
public sealed class Area_RelicType : IconArea
{
    /// <summary>The template's icon is never replaced.</summary>
    public bool isFix;

    public void SetImg_RelicType(RelicType relic)
    {
        if (!isFix)
        {
            Show(ResJ.Get_Relic(relic.ToString()));
        }
    }
}
