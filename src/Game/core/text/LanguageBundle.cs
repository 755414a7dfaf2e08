using System.Globalization;

namespace Tapward.Core;

/// <summary>Holds the language, chosen once at start-up, and looks texts up in it.</summary>
public class LanguageBundle : OptionBase
{
    public static LangKind languageKind = LangKind.Korean;

    /// <summary>Set when the language was picked by hand, so that start-up leaves it alone.</summary>
    public static bool LanguageEditerForce;

    public static void Init_Language()
    {
        if (LanguageEditerForce)
        {
            Log.Info($"언어를 {languageKind}(으)로 강제 지정하여 시작했습니다.");
            return;
        }

        Set_LanguageKind(App.SystemLanguage == "Korean" ? LangKind.Korean : LangKind.English);
    }

    public static void Set_LanguageKind(LangKind _kind) => languageKind = _kind;

    public static LangKind Get_LanguageKind() => languageKind;

    public static string Get_LanguageKind_forNetMgr() => languageKind == LangKind.Korean ? "ko_KR" : "en_US";

    /// <summary>The text as stored, line-break markers included. The tables must have been loaded.</summary>
    public static string GetLang(int _idx)
    {
        var record = TableMgr.instance.languageTable.GetRecord(_idx);
        return (languageKind == LangKind.English ? record?.en : record?.ko) ?? "";
    }

    /// <summary>The text that a table's cell points at with a language id in decimal digits.</summary>
    public static string GetLang(string? cell)
    {
        if (!int.TryParse(cell, CultureInfo.InvariantCulture, out var idx))
        {
            Log.Error($"LanguageBundle::GetLang() not a language id : {cell}");
        }

        return GetLang(idx);
    }

    public static string GetLang_Shop(int _idx) => GetLang(_idx);

    public static string GetLang_CoinKind(CoinKind _kind)
    {
        var id = _kind switch
        {
            CoinKind.goldCoin => TextId.CoinGold,
            CoinKind.cashCoin => TextId.CoinCash,
            CoinKind.crystalCoin => TextId.CoinCrystal,
            CoinKind.devilCoin => TextId.CoinDevil,
            CoinKind.LEGEND_WeaponCoin => TextId.GradeLegend,
            CoinKind.RARE_WeaponCoin => TextId.GradeRare,
            CoinKind.MAGIC_WeaponCoin => TextId.GradeMagic,
            CoinKind.Nomal_WeaponCoin => TextId.GradeNormal,
            CoinKind.ancientCoin => TextId.CoinAncient,
            _ => TextId.Unknown,
        };
        if (id == TextId.Unknown)
        {
            Log.Error("GetLang_CoinKind Error");
        }

        return id.Text();
    }
}
