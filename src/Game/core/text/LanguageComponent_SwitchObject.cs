namespace Tapward.Core;

/// <summary>Shows the Korean or the English variant of an object, such as a picture with words in it.</summary>
public class LanguageComponent_SwitchObject : Component
{
    public Node? Korean;
    public Node? English;

    protected override void OnWake()
    {
        if (Korean is null || English is null)
        {
            var missing = Korean is null ? nameof(Korean) : nameof(English);
            Log.Info($"<color=red>{Node.Name} 에 {missing} 이미지 를 넣어주세요</color>");
            return;
        }

        var isKorean = LanguageBundle.Get_LanguageKind() == OptionBase.LangKind.Korean;
        Korean.SetActive(isKorean);
        English.SetActive(!isKorean);
    }
}
