namespace Mewbury.Client.App;

/// <summary>An older choice between Korean and English, which changes the language at a single tap.</summary>
public class UIPanelPopupLanguage : ClosablePanel
{
    public const string Path = PanelNames.Folder + "UIPanelPopupLanguage";

    /// <summary>How far left of a cell's middle its mark stands.</summary>
    const float CheckX = -168;
    const float CheckSize = 56;

    LanguageItemPrefab[] cells = null!;
    Node checkTransform = null!;

    [Template(Path)]
    Node Layout() =>
        Popup(
            Texts.OptionLanguage,
            600,
            ExitBtnClick,
            Well(cells = Many(2, _ => LanguageItemPrefab.Build(SetLanguage)))
                .Holding(checkTransform = Icon(Skin.Check, CheckSize).Tinted(Theme.Good))
        );

    public void StartUIPanelPopupLanguage()
    {
        var words = LocalizationManager.Instance;
        words.MakeLanguageList(false);
        for (int i = 0; i < cells.Length; i++)
            cells[i].Show(words.LanguageListData[i]);
        bool isKorean = words.GetNowLanguageEnum() == LocalizationManager.QMLOCALE.KOREAN;
        var current = cells[isKorean ? 0 : 1].Node;
        checkTransform.LocalPosition = new(CheckX, current.LocalPosition.Y, current.LocalPosition.Z);
    }

    public void SetLanguage(LanguageItemPrefab cell) => UIpanelPopupLangScroll.ChangeLanguage(cell.index, Node);
}

/// <summary>A cell of the older popup: one language, by its own name and its English one.</summary>
public class LanguageItemPrefab : Component
{
    Label ownName = null!;
    Label englishName = null!;

    /// <summary>The language that the cell stands for.</summary>
    public int index;

    public static LanguageItemPrefab Build(Action<LanguageItemPrefab> chosen)
    {
        var cell = new LanguageItemPrefab();
        var card = LangItem.NameCard(out cell.ownName, out cell.englishName);
        return card.Tap(() => chosen(cell)).Node.Add(cell);
    }

    public void Show(s_LanguageData language)
    {
        index = language.index_lang;
        (ownName.Text, englishName.Text) = (language.text_com, Language.Shown(language.text_cur));
    }
}
