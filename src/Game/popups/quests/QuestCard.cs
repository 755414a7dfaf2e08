namespace Tapward.Popups.Quests;

/// <summary>What the two cards of the quest tab share: a picture, words, a button and a progress line.</summary>
public abstract class QuestCard : PageBase
{
    protected const float PictureSize = 120;

    public Page_Quest parentQuest = null!;
    public Text txtTitle = null!;
    public Text txtAbout = null!;
    public Text txtCount = null!;
    public Node mask = null!;

    protected Node Card(Node picture, Node button, Node progress, Words title = default, Words about = default) =>
        Kit.Column(
                Kit.Row(
                    picture,
                    Kit.Column(
                        Kit.Label(title, Theme.Heading, Theme.Gold, Anchor.Left).As(out txtTitle),
                        Kit.Paragraph(about, 22, align: Anchor.Left).As(out txtAbout)),
                    RowKit.Slot(button, RowKit.Guard().As(out mask))).Gap(16),
                progress.Height(40))
            .Gap(16).Pad((18, 12)).On(Surface.Row);
}
