namespace Mewbury.Client.Characters;

/// <summary>The stars of a grade, in a centred row.</summary>
public sealed class StarRow
{
    public StarRow(float size, float spacing)
    {
        Stars = Many(CatRules.TopGrade, _ => Icon(Skin.Star, size).At(0, 0).Node);
        Holder = Box(spacing * (CatRules.TopGrade - 1) + size, size, Stars);
        Spacing = spacing;
    }

    public Widget Holder { get; }
    public Node[] Stars { get; }
    public float Spacing { get; }

    public void Show(int grade) => AccessoryManager.Instance.SetGradeStarPos(Stars, grade, Spacing, Vector3.Zero);
}

/// <summary>A cat's portrait on the backdrop of its rarity, with its stars across the foot.</summary>
public sealed class CatFace
{
    public CatFace(float size)
    {
        stars = new(size * 0.2f, size * 0.15f);
        Holder = Stack(roundSprite = Sprite(Skin.Tile, size, size), catTex = Picture(size * 0.9f))
            .Holding(stars.Holder.At(Pivot.Bottom, 0, -size * 0.03f));
    }

    public readonly Sprite roundSprite;
    public readonly Picture catTex;
    public readonly StarRow stars;

    public Widget Holder { get; }

    public void Show(s_UserHeroData cat)
    {
        ShowRank(cat);
        catTex.Texture = null;
        GameDataManager.Instance.SetCatEachPortrait(cat.index, catTex);
    }

    public void ShowRank(s_UserHeroData cat)
    {
        roundSprite.SpriteName = AccessoryManager.Instance.GetCostumeBackRoundSpriteName(cat.rare, false);
        stars.Show(cat.grade);
    }
}

/// <summary>One of a cat's skills, locked until the cat's rarity brings it out.</summary>
public sealed class sSkillUIData
{
    const float LockedAlpha = 0.5f;

    readonly Sprite sprite;
    readonly Node offObj;
    readonly Node skillPackageBGObj;
    readonly Label label;

    /// <param name="after">What stands at the end of the line.</param>
    public sSkillUIData(float width, params Piece[] after)
    {
        skillPackageBGObj = Icon(Skin.Circle, 64).Tinted(Theme.Gold).Hidden();
        var icon = Box(64, 64, skillPackageBGObj, sprite = Icon(size: 54), offObj = Icon("locked", 46));
        Holder = Row(14, [icon, label = Text(size: 30).Sized(width, 44).Left(), .. after]).Live(false);
    }

    public Widget Holder { get; }

    /// <summary>The words for a skill's strength at a grade of the cat's rarity.</summary>
    public static string Strength(s_UserHeroData cat, int slot, int grade) =>
        Strength(cat.own_skillList.ElementAtOrDefault(slot), cat.rare, grade);

    public static string Strength(int skill, int rarity, int grade) =>
        GameUtilManager.Instance.GetSkillInfoText(
            GameDataManager.Instance.GetSkillAllDataByIndex(skill).type,
            AccessoryManager.Instance.GetSkillGradeDataList(skill, rarity).ElementAtOrDefault(grade - 1).amount
        );

    public static void ShowAll(sSkillUIData[] slots, s_UserHeroData cat, float lockedAlpha = LockedAlpha)
    {
        foreach (var (slot, line) in slots.Index())
            line.Show(cat, slot, lockedAlpha);
    }

    void Show(s_UserHeroData cat, int slot, float lockedAlpha)
    {
        var skill = GameDataManager.Instance.GetSkillAllDataByIndex(cat.own_skillList.ElementAtOrDefault(slot));
        bool isUnlocked = slot < cat.rare;
        sprite.SpriteName = isUnlocked ? skill.icon : "";
        offObj.SetActive(!isUnlocked);
        skillPackageBGObj.SetActive(skill.rare == eSkillRare.PACKAGE);
        label.Text = Lang.AfterColon(skill.desc, Strength(cat, slot, cat.grade));
        label.Alpha = isUnlocked ? 1 : lockedAlpha;
    }
}

/// <summary>What a cat wears in one slot, or a faint hint of what goes there.</summary>
public sealed class CostumeSlot
{
    static readonly string[] Hints = ["top-hat", "glasses", "t-shirt", "backpack", "kick-scooter", "hatching-chick"];

    readonly Node offObj;
    readonly Node onObj;
    readonly Sprite costumeBackSprite;
    readonly Sprite costumeBackRoundSprite;
    readonly Picture costumeTex;
    public readonly StarRow costumeGradeObjList;

    public CostumeSlot(int slot, float size)
    {
        costumeGradeObjList = new(size * 0.22f, size * 0.15f);
        offObj = Stack(
            Icon(Skin.Circle, size).Tinted(Theme.Sand),
            Icon(Hints[slot], size * 0.55f).Tinted(Theme.White.WithAlpha(0.35f))
        );
        onObj = Stack(
                costumeBackSprite = Icon(size: size),
                costumeBackRoundSprite = Icon(size: size * 0.88f),
                costumeTex = Picture(size * 0.7f),
                costumeGradeObjList.Holder.At(Pivot.Bottom)
            )
            .Hidden();
        Holder = Stack(offObj, onObj);
    }

    public Widget Holder { get; }

    /// <summary>Shows a cat's costume, and returns it if there is one.</summary>
    public sAccessoryDBData? Show(s_UserHeroData cat, int slot) => Show(cat.own_AccessoryList.ElementAtOrDefault(slot));

    /// <summary>Shows a costume of the player's, and returns it if there is one.</summary>
    public sAccessoryDBData? Show(int costumeGuid) => Show(costumeGuid, costumeGradeObjList.Spacing, Vector3.Zero);

    /// <summary>Shows a costume, its stars laid out with the given spacing about the given centre.</summary>
    public sAccessoryDBData? Show(int costumeGuid, float starXOffset, Vector3 starCentre)
    {
        var costumes = AccessoryManager.Instance;
        bool isWorn = costumes.gAcceDBDataDic.TryGetValue(costumeGuid, out var worn);
        offObj.SetActive(!isWorn);
        onObj.SetActive(isWorn);
        if (!isWorn)
            return null;
        costumeBackSprite.SpriteName = costumes.GetCostumeBackSpriteName(worn.rarity, true);
        costumeBackRoundSprite.SpriteName = costumes.GetCostumeBackRoundSpriteName(worn.rarity, true);
        costumeTex.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_CHAR,
            costumes.AllAcceDataDic.GetValueOrDefault(worn.jsonIdx).iconName
        );
        AccessoryManager.Instance.SetGradeStarPos(costumeGradeObjList.Stars, worn.grade, starXOffset, starCentre);
        return worn;
    }
}

/// <summary>Shows whether a cat is free, where it is busy, or that it is resting.</summary>
public sealed class WhereaboutsIcon
{
    readonly Node gPlaceOffObj;
    readonly Picture gPlaceTex;
    readonly Node gRestIconObj;

    public WhereaboutsIcon(float size) =>
        Holder = Slot(
            size,
            gPlaceOffObj = Icon("zzz", size * 0.5f),
            gPlaceTex = Picture(size * 0.85f),
            gRestIconObj = Icon("hourglass-not-done", size * 0.6f).Hidden()
        );

    public Widget Holder { get; }
    public bool IsResting => gRestIconObj.IsActive;

    public void Show(s_UserHeroData cat)
    {
        gPlaceOffObj.SetActive(cat.IsFullFree);
        gRestIconObj.SetActive(false);
        gPlaceTex.SetActive(false);
        if (!cat.IsFullFree)
            GameResManager.Instance.SetWorkPlaceTextureIcon(gPlaceTex, gRestIconObj, cat);
    }
}

/// <summary>What the cat screens do alike.</summary>
internal static class CatScreens
{
    public const float OverScreenZ = -3000;

    const float EffectScale = 200;
    const int CostumeChangeEffect = (int)eObjectPoolEffectList.EFF_ENCHANT_START;
    const float CostumeChangeScale = 300;

    /// <summary>Says that the roster has no room for the cats of a reward, and offers the way to the cats.</summary>
    public static void TellNoRoom(Qz_VoidDelegate toTheCats)
    {
        var popup = UIPanelQzPopupScript.Open(OverScreenZ);
        popup.QzPopupSetMainAndBtnText(Lang.Text(Texts.SlotsFull), Lang.Text(Texts.ManageCats));
        popup.OkBtnCallback = toTheCats;
    }

    public static void OpenGuide(eUiTutorialGuideType guide) =>
        TutorialGate.OutsideTutorial(() => GameDataManager.Instance.UiTutorialDataByIndexForGuide(guide));

    public static Button Help(Action onClick) => HelpButton(onClick).Corner(Pivot.TopLeft, 26, -26);

    public static void Close(this Component screen) => UiManager.Instance.CloseUiPanelGameObj(screen.Node);

    /// <summary>Makes a hidden effect at the size that suits a screen.</summary>
    public static Node MakeEffect(string name, Node parent)
    {
        var effect = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name)!
            .Instantiate(parent, made => made.SetActive(false));
        effect.SetTreeLayer(Layers.UI);
        effect.LocalScale = new(EffectScale);
        return effect;
    }

    /// <summary>Makes one of a screen's effects the first time, under the screen and hidden.</summary>
    public static Node Effect(this Component screen, ref Node? effect, string name)
    {
        effect ??= MakeEffect(name, screen.Node);
        effect.SetActive(false);
        return effect;
    }

    /// <summary>The burst of a costume change from the effect pool, shown afresh when the costume is now worn.</summary>
    public static Node ShowCostumeChange(ref Node? effect, Node place, bool isWorn)
    {
        effect ??= ObjectPoolManager.Instance.Pooling(eObjectPoolList.EFFECT, CostumeChangeEffect, place);
        effect.SetTreeLayer(Layers.UI);
        (effect.LocalPosition, effect.LocalScale) = (Vector3.Zero, new(CostumeChangeScale));
        effect.SetActive(false);
        effect.SetActive(isWorn);
        return effect;
    }

    public static Node ShowAt(this Node effect, Node place)
    {
        effect.SetActive(false);
        effect.Position = place.Position;
        effect.SetActive(true);
        return effect;
    }

    public static IEnumerator ShowFor(this Node notice, float seconds)
    {
        notice.SetActive(true);
        yield return Wait.Seconds(seconds);
        notice.SetActive(false);
    }

    /// <summary>Calls a step each frame with the share of a time that has passed, and last with 1.</summary>
    public static IEnumerator Over(float seconds, Action<float> step)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            step(elapsed / seconds);
            yield return null;
        }
        step(1);
    }
}

/// <summary>A grid of cards in columns that the view recycles as it scrolls.</summary>
public abstract class ColumnList<T> : WrapList
{
    protected abstract int CardsPerColumn { get; }
    protected abstract int ColumnsInView { get; }

    /// <summary>How many columns stand in the view however few the entries, for a grid that marks its empty places.</summary>
    protected virtual int LeastColumns => 0;

    /// <summary>The entries, cut into runs of a column each.</summary>
    protected abstract List<T[]> Columns { get; set; }

    /// <param name="rewind">Also scrolls back to the start and fills the columns again.</param>
    public void UpdateWrapContent(IReadOnlyList<T> entries, bool rewind = true)
    {
        CutIntoColumns(entries);
        View.Enabled = Columns.Count > ColumnsInView;
        MaxIndex = Math.Max(1, Columns.Count - 1);
        if (rewind)
            Show(Math.Max(Columns.Count, LeastColumns), ScrollSet);
    }

    protected abstract void ShowCard(Node card, T entry);

    /// <summary>Cuts the entries into runs of a column each, refilling the runs of the last cut that are as long.</summary>
    void CutIntoColumns(IReadOnlyList<T> entries)
    {
        var columns = Columns;
        var count = (entries.Count + CardsPerColumn - 1) / CardsPerColumn;
        if (columns.Count > count)
            columns.RemoveRange(count, columns.Count - count);
        for (var column = 0; column < count; column++)
        {
            var first = column * CardsPerColumn;
            var length = Math.Min(CardsPerColumn, entries.Count - first);
            if (column == columns.Count)
                columns.Add(new T[length]);
            else if (columns[column].Length != length)
                columns[column] = new T[length];
            for (var card = 0; card < length; card++)
                columns[column][card] = entries[first + card];
        }
    }

    void ScrollSet(Node column, int index) =>
        column.Require<WrapColumn>().UpdateItem(Columns.ElementAtOrDefault(index) ?? [], ShowCard);
}

/// <summary>One column of a grid: cards made from one template, stacked from the top at even steps.</summary>
public abstract class WrapColumn : Component
{
    const float Gap = 10;

    public List<Node> gChildObjList = [];

    /// <summary>Where the first card stands, and how far below it each next one does.</summary>
    public float gStartY;
    public float gItemOffset;

    protected abstract string resObj { get; }
    protected abstract int gChildCount { get; }

    /// <summary>Whether a faint outline marks each place that no card fills.</summary>
    protected virtual bool MarksEmptyPlaces => false;

    /// <summary>Shows the first cards with the entries, and hides the rest.</summary>
    public void UpdateItem<T>(IReadOnlyList<T> entries, Action<Node, T> show)
    {
        foreach (var (row, card) in gChildObjList.Index())
        {
            card.SetActive(row < entries.Count);
            if (row < entries.Count)
                show(card, entries[row]);
        }
    }

    public void AllChildActiveFalse() => gChildObjList.ForEach(card => card.SetActive(false));

    protected Node Build()
    {
        gChildObjList = [.. Enumerable.Range(0, gChildCount).Select(_ => Assets.Instantiate(resObj))];
        var size = gChildObjList[0].Require<Widget>().Size;
        gItemOffset = size.Y + Gap;
        gStartY = gItemOffset * (gChildCount - 1) / 2;
        var column = Box(size.X, gItemOffset * gChildCount - Gap);
        foreach (var (row, card) in gChildObjList.Index())
        {
            var y = gStartY - row * gItemOffset;
            if (MarksEmptyPlaces)
                column.Holding(EmptyPlace(size.X, size.Y).At(0, y));
            card.SetParent(column.Node);
            card.LocalPosition = new(0, y, 0);
        }
        return column;
    }
}
