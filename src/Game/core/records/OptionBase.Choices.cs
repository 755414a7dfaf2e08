namespace Tapward.Core;

public partial class OptionBase
{
    /// <summary>The background themes of the battle scene.</summary>
    public enum BackThema
    {
        Cave,
        Cursed,
        Desert,
        Fall,
        Forest01,
        Forest03,
        Greece,
        Halloween,
        Jajak,
        Lava,
        Oasis,
        Rock,
        Ruin,
        Sea,
        Swamp,
        Temple,
        Tomb,
        Wild,
        Winter01,
        Winter02,
        Count,
    }

    /// <summary>Where a list starts when its page opens.</summary>
    public enum ScrollPos
    {
        None,
        Top,
        Bot,
    }

    /// <summary>The text languages.</summary>
    public enum LangKind
    {
        Korean,
        English,
    }

    /// <summary>The orders of a weapon list.</summary>
    public enum WeaponSort
    {
        LEGENDtoNOMAL,
        NOMALtoLEGEND,
    }
}
