namespace Mewbury.Client.App;

/// <summary>The list of languages. Confirming another one restarts the client in it.</summary>
public class UIpanelPopupLangScroll : Component, QzUIPanelInterface
{
    const float ListHeight = 470;

    PopupLangScroll popupLangScroll = null!;

    [Template(PanelNames.Folder + "UIPanelPopupLanguageScroll")]
    Node Layout() =>
        Popup(
            Texts.OptionLanguage,
            900,
            ExitLangScroll,
            popupLangScroll = VerticalList<PopupLangScroll>(
                ListHeight,
                _ =>
                    // A row whose second cell is hidden keeps its one language in the middle.
                    Row(
                            Many(
                                PopupLangScroll.Columns,
                                _ => LangItem.Build(item => popupLangScroll.SelectLanguage(item))
                            )
                        )
                        .Live()
            ),
            Button(Texts.Confirm, Tone.Go, ChangeLanguageClick)
        );

    public void LanguageScrollStart() => popupLangScroll.StartLangScroll();

    public void ChangeLanguageClick() => ChangeLanguage(popupLangScroll.cur_lang_index, Node);

    public void ExitLangScroll() => TutorialGate.Exit(() => UiManager.Instance.CloseUiPanelGameObj(Node));

    public void AndroidBackBtnClick() => ExitLangScroll();

    public void SystemCloseCall() => ExitLangScroll();

    /// <summary>Choosing the current language does nothing, and leaves the popup open.</summary>
    internal static void ChangeLanguage(int language, Node popup)
    {
        Sfx.Click();
        var words = LocalizationManager.Instance;
        if (language == words.GetNowLanguageIndex())
            return;
        UiManager.Instance.CloseUiPanelGameObj(popup);
        words.gIsLanChanged = true;
        DBSendManager.Instance.DBSend_SetServerLanguage(
            e_ServerPHPType.User,
            words.GetLanguageNameCodeByIndex(language)
        );
        StateManager.Instance.isReloadLocalizationFiles = true;
        StateManager.Instance.game_Load_Stage = GAME_LOAD_STAGE.LOAD_DATA_START;
        GameResManager.Instance.ClearTexture2DCache();
        // The town is left in the old language: what it reads on its way out comes from the tables it has.
        DBSendManager.Instance.MoveInitStartScene(true);
        words.SetLanguageByIndex(language);
    }
}

/// <summary>The offered languages, two to a row, with a mark on one.</summary>
public class PopupLangScroll : WrapList
{
    public const int Columns = 2;
    const int FirstPositionOutOfView = 8;

    /// <summary>The marked language.</summary>
    public int cur_lang_index;
    int allLangCount;

    /// <summary>The cell, and its language, that moving the mark visited last.</summary>
    Node? selObject_TR;
    LangItem? selObject_CS;

    static List<s_LanguageData> langDataList => LocalizationManager.Instance.LanguageListData;

    public void StartLangScroll()
    {
        LocalizationManager.Instance.MakeLanguageList(false);
        cur_lang_index = LocalizationManager.Instance.GetNowLanguageIndex();
        allLangCount = langDataList.Count;
        Show((allLangCount + Columns - 1) / Columns, itemCustom);
        View.Enabled = !TutorialManager.Instance.tutorialState;
        V3AutoScroll(cur_lang_index);
    }

    public void SelectLanguage(LangItem langItem) => ChangeCheckMark(langItem.cur_LanguageData.index_lang);

    /// <summary>Moves the mark to the language in every cell that shows one.</summary>
    public void ChangeCheckMark(int _selLangIndex)
    {
        selObject_TR = null;
        if (_selLangIndex == cur_lang_index)
            return;
        cur_lang_index = _selLangIndex;
        foreach (var row in Node.Children)
            for (int column = 0; column < Columns && column < row.ChildCount; column++)
            {
                selObject_TR = row.Child(column);
                selObject_CS = selObject_TR.Require<LangItem>();
                if (selObject_CS.cur_LanguageData.index_lang > 0)
                    selObject_CS.chcekMark.SetActive(selObject_CS.cur_LanguageData.index_lang == _selLangIndex);
            }
    }

    /// <summary>Brings a language that lies far down the list into view, two rows from the top.</summary>
    public void V3AutoScroll(int _LangIndex)
    {
        if (_LangIndex < 1)
            return;
        int position = langDataList.FindIndex(language => language.index_lang == _LangIndex);
        if (position >= FirstPositionOutOfView)
            V3ScrollCenterOn(new(0, position / Columns * -ItemSize, 0), new(0, -2 * ItemSize, 0));
    }

    /// <summary>Springs the list so that the target stands where the centre target is.</summary>
    public void V3ScrollCenterOn(Vector3 target, Vector3 centerTarget)
    {
        var offset = target - centerTarget;
        offset = IsHorizontal ? offset with { Y = 0, Z = 0 } : offset with { X = 0, Z = 0 };
        View.SpringTo(View.Node.LocalPosition - offset);
    }

    void itemCustom(Node row, int index)
    {
        for (int column = 0; column < Columns; column++)
        {
            int position = index * Columns + column;
            row.Child(column).SetActive(position < allLangCount);
            if (position < allLangCount)
                row.Child(column).Require<LangItem>().itemSet(langDataList[position], cur_lang_index);
        }
    }
}

/// <summary>One language, by its own name and its English one.</summary>
public class LangItem : Component
{
    const float CardWidth = 380;
    const float CardHeight = 128;

    Label langLabel_1 = null!;
    Label langLabel_2 = null!;
    public Node chcekMark = null!;

    public s_LanguageData cur_LanguageData;

    public static LangItem Build(Action<LangItem> chosen)
    {
        var item = new LangItem();
        var card = NameCard(out item.langLabel_1, out item.langLabel_2);
        return card.Holding(item.chcekMark = Selection()).Tap(() => chosen(item)).Node.Add(item);
    }

    /// <summary>A card with a language's own name over its English one.</summary>
    internal static Sprite NameCard(out Label ownName, out Label englishName) =>
        Card(ownName = Heading(), englishName = Note(size: 24)).Sized(CardWidth, CardHeight);

    public void itemSet(s_LanguageData _LanguageData, int _curCountryIndex)
    {
        cur_LanguageData = _LanguageData;
        (langLabel_1.Text, langLabel_2.Text) = (_LanguageData.text_com, Language.Shown(_LanguageData.text_cur));
        chcekMark.SetActive(_LanguageData.index_lang == _curCountryIndex);
    }

    public void SetSelectBox() => chcekMark.SetActive(true);
}
