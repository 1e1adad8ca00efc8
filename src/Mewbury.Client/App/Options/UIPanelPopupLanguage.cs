namespace Mewbury.Client.App;

/// <summary>An older choice between Korean and English, which changes the language at a single tap.</summary>
public class UIPanelPopupLanguage : ClosablePanel
{
    public const string Path = PanelNames.Folder + "UIPanelPopupLanguage";

    LangItem[] cells = null!;

    [Template(Path)]
    Node Layout() =>
        Popup(Texts.OptionLanguage, 600, ExitBtnClick, Well(cells = Many(2, _ => LangItem.Build(SetLanguage))));

    public void StartUIPanelPopupLanguage()
    {
        var words = LocalizationManager.Instance;
        words.MakeLanguageList(false);
        bool isKorean = words.GetNowLanguageEnum() == LocalizationManager.QMLOCALE.KOREAN;
        for (int i = 0; i < cells.Length; i++)
            cells[i].itemSet(words.LanguageListData[i], words.GetLanByArrIdx(isKorean ? 0 : 1));
    }

    public void SetLanguage(LangItem cell) =>
        UIpanelPopupLangScroll.ChangeLanguage(cell.cur_LanguageData.index_lang, Node);
}
