namespace Mewbury.Client.Characters;

/// <summary>A left page: one cat, alive if it has been collected and else a silhouette.</summary>
public sealed class PageDataLeft
{
    const int FoundInBuilding = 1;
    const int FoundOnMap = 2;

    readonly Label char_name,
        char_job,
        char_info,
        TipObjName;
    readonly Sprite rare_Obj;
    readonly Picture HiddenHeroSpr,
        TipObjTexture;
    readonly Node ModelFrame,
        TipObj;
    s_HeroData cur_HeroData;

    public PageDataLeft()
    {
        ModelFrame = Stage(420, 380, UIPanelWithUICat.CatHeight);
        Holder = Card(
                Row(10, rare_Obj = Icon(size: 56), char_name = Heading(size: 46)),
                Row(8, Icon("t_attack_icon@sprite", 34), char_job = Note()),
                Stack(ModelFrame.Parent!, HiddenHeroSpr = Picture(280).Tinted(Color.Black.WithAlpha(0.25f))),
                char_info = Paragraph(width: 620, lines: 2)
            )
            .Sized(PageFlipScript.PageWidth, PageFlipScript.PageHeight)
            .Holding(
                SmallButton(Texts.CatFoundAt, Tone.Info, ShowGetHeroTip).At(Pivot.TopLeft, 20, -150),
                TipObj = Plate(TipObjTexture = Picture(130), TipObjName = Text(size: 28).Sized(240, 36))
                    .At(Pivot.TopLeft, 20, -234)
                    .Hidden()
            );
    }

    public Widget Holder { get; }

    static GameDataManager Data => GameDataManager.Instance;

    public void SetPageInfo(s_ThemaBookData theme, int pageIndex, int pageFocusBox, bool withModel)
    {
        var group = Data.GetCollectData(theme.collect_list[pageIndex]);
        SetHeroInfo(
            Data.GetCharAllDataByCharIndex(group.collect_hero_list.ElementAtOrDefault(pageFocusBox - 1)),
            withModel
        );
    }

    public void SetHeroInfo(s_HeroData cat, bool withModel = true)
    {
        ResetData();
        cur_HeroData = cat;
        (char_name.Text, char_job.Text, char_info.Text) = (
            cat.name,
            Data.GetHeroJobNameByJobIndex(cat.job),
            cat.heroText
        );
        rare_Obj.SpriteName = cat.rare > 0 ? $"animalmenu_{cat.rare:00}" : "";
        if (withModel)
            CreateHero();
    }

    public void DeleteHero()
    {
        ModelFrame.DestroyChildren();
        HiddenHeroSpr.SetActive(false);
    }

    public void ResetData()
    {
        cur_HeroData = default;
        HideGetHeroTip();
        DeleteHero();
    }

    public void ShowGetHeroTip()
    {
        Sfx.Click();
        var source = Data.GetHeroTakeInfo(cur_HeroData.index);
        if (source.hero_index < 1)
            return;
        TipObj.SetActive(true);
        if (source.take_type == FoundOnMap)
        {
            TipObjName.Text = QzEventObjectsManager.Instance.EventObjDataByEventIndex(source.take_index).name;
            GameResManager.Instance.IconTextureSetEventObjByEventObjIndex(TipObjTexture, source.take_index);
        }
        else if (source.take_type == FoundInBuilding)
        {
            var building = FieldUnitManager.Instance.GetFieldUnitDataByIndex(source.take_index);
            TipObjName.Text = building.name;
            TipObjTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.ICON_BUILD,
                building.model_name,
                building.bundle
            );
        }
    }

    public void HideGetHeroTip() => TipObj.SetActive(false);

    void CreateHero()
    {
        if (!UserDataManager.Instance.IsCollectedHero(cur_HeroData.index))
        {
            HiddenHeroSpr.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.ICON_CHAR,
                cur_HeroData.thumb
            );
            HiddenHeroSpr.SetActive(true);
            return;
        }
        var model = Data.GetCharacterPrefabByCharIndex(cur_HeroData.index)
            ?.Instantiate(ModelFrame, made => made.SetTreeLayer(Layers.UI));
        model?.Get<CharacterCat>()?.Spawn(Data.GetCatParameterByHeroIndex(cur_HeroData.index), true);
        model?.ResetLocalPose();
    }
}
