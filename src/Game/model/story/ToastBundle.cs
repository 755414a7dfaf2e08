/*
 * Loads the notice wordings from the design table and picks one for a given kind.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The wordings of the notices shown over the battle, one row per kind.</summary>
public sealed class ToastBundle : OptionBase
{
    private static readonly List<ToastData> toastDataList = [];

    public static void Init_ToastData()
    {
        Reset();
        foreach (var record in Design.toastTable.GetAllRecord().Values)
        {
            toastDataList.Add(new() { idx = record.idx, txtNotice = [.. record.txtNotice.Select(TextOf)] });
        }
    }

    public static void Reset() => toastDataList.Clear();

    public static ToastData Reset_ToastData() => new() { idx = -1 };

    /// <summary>
    /// The kind's number is used as a list position, so the table rows must follow the order of
    /// ToastKind.
    /// </summary>
    public static string Get_txtNotice(ToastKind kind) => PickOne(toastDataList[(int)kind].txtNotice);
}
