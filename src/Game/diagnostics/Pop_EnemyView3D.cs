/*
 * Builds on the shared viewer with a callback that picks the enemy's figure by its enum name and
 * runs whenever the popup is enabled. It adds a size label, which the three-argument Set_Info
 * fills.
 */
using static System.FormattableString;

namespace Tapward.Diagnostics;

/// <summary>The viewer of an enemy.</summary>
public sealed class Pop_EnemyView3D : ViewerPopup
{
    public Text txtHp = null!;
    public Text txtMp = null!;

    public static Node Template(EnemyType enemy) => Viewer<Pop_EnemyView3D>(
        view => view.Set_EnemyView3D(enemy.ToString()),
        popup => [Kit.Label().As(out popup.txtHp), Kit.Label().Hidden().As(out popup.txtMp)]);

    public static void Debug_EnemyData(OptionBase.EnemyData enemy)
    {
        Log.Info("<color=yellow>에너미 데이타</color>");
        Log.Info(Invariant($"크기 = {enemy.size}"));
    }

    public void Set_Info(float level, string name, float size)
    {
        // The two-argument overload in the base class fills the title, level and name.
        Set_Info(level, name);
        txtHp.Value = TextId.ViewerSize.Format(size);
    }

    public sealed class OptionData
    {
        public string idx = "";
        public float size;
    }
}
