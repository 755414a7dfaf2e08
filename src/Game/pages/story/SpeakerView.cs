namespace Tapward.Pages.Story;

/// <summary>Whoever speaks a line, standing behind the talk box with a name plate.</summary>
public sealed class SpeakerView : Component
{
    private const string Narrator = "Picture/Logo";

    /// <summary>Who speaks in the story besides the heroes.</summary>
    private static readonly (TextId Name, string Sprite)[] Cast =
    [
        (TextId.SpeakerDragon, "Img_Enemy/reddragon"),
        (TextId.SpeakerTock, "Picture/Tock"),
        (TextId.SpeakerFarmer, "Img_Enemy/SP_Farmer_M"),
        (TextId.SpeakerOrc, "Img_Enemy/S_Orc_M"),
        (TextId.SpeakerClown, "Img_Enemy/DS_TrollClown_M"),
        (TextId.SpeakerPirate, "Img_Enemy/S_Pirate_M"),
        (TextId.SpeakerSkeleton, "Img_Enemy/Skeleton"),
        (TextId.SpeakerElf, "Img_Enemy/S_ElvenWarrior_M"),
        (TextId.SpeakerGuard, "Img_Enemy/S_RoyalGuard_M"),
        (TextId.SpeakerMerchant, "Img_Enemy/G_DesertRogue_F"),
        (TextId.SpeakerMirror, "Img_HeroFull/Kuro"),
        (TextId.SpeakerSpirit, "Img_Enemy/Elemental"),
    ];

    private Image picture = null!;
    private Text name = null!;
    private Node plate = null!;

    public static Node Template() => Kit.Part<SpeakerView>(view => Kit.Row(
            Kit.Stack(
                    Kit.Picture("Ui/Portrait").Fill(),
                    Kit.Picture(Narrator).Fill(14).As(out view.picture))
                .Sized(220),
            Kit.Column(
                    Kit.Row(Kit.Label(size: Theme.Heading).Hug().As(out view.name)).Pad((24, 0))
                        .On(Surface.Plate, Theme.Plain).Height(56).Hug().As(out view.plate))
                .Pad(new Insets(0, 0, 0, 8)).Aligned(Anchor.BottomLeft))
        .Sized(640, 220));

    public void Show(string sprite, string speaker)
    {
        picture.SpriteName = sprite;
        name.Value = speaker;
        plate.SetActive(speaker.Length > 0);
    }

    /// <summary>Shows the speaker of a line like "Name: words", or else the narrator, and returns the words.</summary>
    public string Introduce(string line)
    {
        if (line.Split(": ", 2) is [var speaker, var words])
        {
            Show(PictureOf(speaker), speaker);
            return words;
        }

        Show(Narrator, "");
        return Theme.Gold.Paint(line);
    }

    private static string PictureOf(string speaker) =>
        HeroBundle.Get_HeroAllData().hero.Find(hero => hero.charName == speaker) is { } member
            ? "Img_HeroFull/" + (HeroType)member.heroIdx
            : Cast.FirstOrDefault(role => role.Name.Text() == speaker).Sprite ?? Narrator;
}
