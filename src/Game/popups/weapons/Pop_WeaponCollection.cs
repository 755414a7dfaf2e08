/*
 * Shows one weapon's details without changing it. The template builds the slot, the heading and
 * the text card and stores them in the popup's fields; a delivered option then fills them from its
 * weapon and starts the opening animation.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Popups.Weapons;

/// <summary>Describes one weapon of the catalogue.</summary>
public sealed class Pop_WeaponCollection : PageBase
{
    public WeaponData wData = null!;
    public Area_ItemSlot aSlot = null!;
    public Text txtName = null!;
    public Text txtType = null!;
    public Text txtGrade = null!;
    public Text txtAbout = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Pop_WeaponCollection>(TextId.CollectionTitle, popup =>
    [
        Area_ItemInfo.Heading(
            Area_ItemSlot.Template().As(out popup.aSlot), out popup.txtName, out popup.txtType, out popup.txtGrade),
        Kit.Card(Kit.Paragraph().As(out popup.txtAbout)).Pad(24),
        Kit.Ok(),
    ]);

    public override void OnOption()
    {
        // Null or an option of another type is ignored, and the popup keeps what it showed.
        if (option is OptionData asked)
        {
            wData = asked.wData;
            // Works from wData, so the assignment has to come first.
            SetUI_Info();
            sPop.Ani_CenStart();
        }
    }

    public void SetUI_Info()
    {
        Area_ItemInfo.ShowHeading(wData, txtName, txtType, txtGrade);
        txtAbout.Value = wData.weaponAbout.WithLineBreaks();
        aSlot.ShowUI_Item(wData);
    }

    public sealed class OptionData
    {
        public required WeaponData wData;
    }
}
