/*
 * Shows one cat's details on the left side of the spread. SetPageInfo turns a theme, group and box
 * into a cat and hands it to SetHeroInfo, which a tapped box on the right page calls directly.
 * SetHeroInfo first clears the tip and the former model, then writes the texts and, if asked,
 * builds a live model or a dark picture. The tip reads the cat that was last set, so it depends on
 * an earlier SetHeroInfo.
 */
namespace Mewbury.Client.Characters;

/// <summary>A left page: one cat, alive if it has been collected and else a silhouette.</summary>
public sealed class PageDataLeft
{
    const int FoundInBuilding = 1;
    const int FoundOnMap = 2;
    const string AttackSprite = "t_attack_icon@sprite";

    readonly Label char_name,
        char_job,
        char_info,
        TipObjName;
    readonly Sprite rare_Obj;
    readonly Sprite att_Spr;
    readonly Picture HiddenHeroSpr,
        TipObjTexture;
    readonly Node ModelFrame,
        TipObj;
    s_ThemaBookData cur_ThemaBookData;
    s_CollectData cur_CollectData;
    s_HeroData cur_HeroData;
    int cur_CollectIndex,
        cur_heroindex;
    bool cur_is_collected;
    /// <summary>
    /// Set only for a collected cat whose prefab was found. The page owns the model and destroys it
    /// in DeleteHero.
    /// </summary>
    Node? cur_HeroModel;

    /// <summary>The group the page shows, and the box of its cat, from 1.</summary>
    public int pageIndex,
        pageFocusBox;

    public PageDataLeft()
    {
        ModelFrame = Stage(420, 380, UIPanelWithUICat.CatHeight);
        Holder = Card(
                Row(10, rare_Obj = Icon(size: 56), char_name = Heading(size: 46)),
                Row(8, att_Spr = Icon(AttackSprite, 34), char_job = Note()),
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

    public void SetPageInfo(s_ThemaBookData theme, int group, int focusBox, bool withModel)
    {
        (cur_ThemaBookData, pageIndex, pageFocusBox) = (theme, group, focusBox);
        // The group is a position in the theme's list, counted from 0, and the entry there is the
        // collection's own index. A group outside the list throws here.
        cur_CollectIndex = cur_ThemaBookData.collect_list[pageIndex];
        cur_CollectData = Data.GetCollectData(cur_CollectIndex);
        // Boxes count from 1 and the list from 0, so box 3 reads element 2. A box of 0 or one past
        // the end gives 0 instead of an exception.
        cur_heroindex = cur_CollectData.collect_hero_list.ElementAtOrDefault(pageFocusBox - 1);
        SetHeroInfo(Data.GetCharAllDataByCharIndex(cur_heroindex), withModel);
    }

    public void SetHeroInfo(s_HeroData cat, bool withModel = true)
    {
        HideGetHeroTip();
        // Without this the former model would stand in the frame beside the new one, or a
        // silhouette would stay up behind a collected cat.
        DeleteHero();
        (cur_HeroData, cur_heroindex) = (cat, cat.index);
        cur_is_collected = UserDataManager.Instance.IsCollectedHero(cat.index);
        (char_name.Text, char_job.Text, char_info.Text) = (
            cat.name,
            Data.GetHeroJobNameByJobIndex(cat.job),
            cat.heroText
        );
        att_Spr.SpriteName = AttackSprite;
        // Rarity 3 gives animalmenu_03, while 0 or less leaves the sprite name empty.
        rare_Obj.SpriteName = cat.rare > 0 ? $"animalmenu_{cat.rare:00}" : "";
        // The book passes false for the left pages it fills while a leaf turns, and asks for the
        // model once the spread has settled.
        if (withModel)
            CreateHero();
    }

    public void DeleteHero()
    {
        cur_HeroModel.OrNull()?.Destroy();
        // Cleared so that repeated calls find nothing to destroy: the book calls this on each step
        // of a forward leaf past upright.
        cur_HeroModel = null;
        HiddenHeroSpr.SetActive(false);
    }

    public void ResetData()
    {
        (pageIndex, pageFocusBox, cur_CollectIndex, cur_heroindex, cur_HeroData) = (0, 0, 0, 0, default);
        HideGetHeroTip();
        DeleteHero();
    }

    public void ShowGetHeroTip()
    {
        Sfx.Click();
        var source = Data.GetHeroTakeInfo(cur_HeroData.index);
        // No cat index in the answer means there is no source to tell of, so the tip is left as it
        // was.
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
        if (!cur_is_collected)
        {
            HiddenHeroSpr.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.ICON_CHAR,
                cur_HeroData.thumb
            );
            HiddenHeroSpr.SetActive(true);
            return;
        }
        // A missing prefab skips the rest of the chain, coat included, and leaves the field null
        // and the frame empty.
        cur_HeroModel = Data.GetCharacterPrefabByCharIndex(cur_heroindex)
            ?.Instantiate(ModelFrame, made => made.SetTreeLayer(Layers.UI))
            .InOwnCoat(cur_heroindex);
    }
}
