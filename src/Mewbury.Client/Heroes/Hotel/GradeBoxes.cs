using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>A small cell of one of the player's cats: its portrait and a row of grade stars.</summary>
public abstract class GradeBoxBase : Component
{
    const string FullStar = "inn_star";
    const string EmptyStar = "inn_star_empty";
    const int FilledLook = 1;

    public Picture heroSprite = null!;
    public Node gradeMarkGroup = null!;
    public int heroUserIndex;

    protected static s_UserHeroData Cat(int userIndex) => User.GetUserHeroDataByUserIndex(userIndex);

    protected static s_HeroData Row(s_UserHeroData cat) => Holder.GetCharAllDataByCharIndex(cat.heroIndex);

    protected void ShowPortrait(s_UserHeroData cat, float alpha = 1)
    {
        heroSprite.Texture = CharIcon(Row(cat).thumb);
        heroSprite.Alpha = alpha;
        heroSprite.Node.SetActive(true);
    }

    /// <summary>The first stars of the grade, in the chosen look, centred with the spacing.</summary>
    public void GradeMarkReposition(int grade, float spacing, int look)
    {
        var stars = gradeMarkGroup.Children;
        if (grade < 1)
        {
            foreach (var star in stars)
                star.SetActive(false);
            return;
        }
        foreach (var (i, star) in stars.Index())
        {
            if (star.Get<Sprite>() is { } sprite)
                sprite.SpriteName = look == FilledLook ? FullStar : EmptyStar;
            star.SetActive(i < grade);
        }
        int start = -(int)(spacing * (grade - 1) * 0.5f);
        for (int i = 0; i < grade && i < stars.Count; i++)
            stars[i].LocalPosition = new Vector3(start + spacing * i, 0, 0);
    }

    [AssetSource]
    static void BindStars(AssetCatalog catalog)
    {
        catalog.BindSprite(FullStar, Skin.Star, Theme.White);
        catalog.BindSprite(EmptyStar, Skin.StarEmpty, Theme.White);
    }

    /// <summary>The points of a cat, with those of its costumes in another colour.</summary>
    protected static string Points(s_UserHeroData cat)
    {
        int bonus = (cat.accessoryList ?? []).Sum(costume => Holder.AccessoryDataByIndex(costume).point);
        return $"{cat.point}[51dfde](+{bonus})[-]";
    }
}

/// <summary>The cat that leaves the town, with the gold it leaves behind.</summary>
public sealed class GradeBoxHeroFireScript : GradeBoxBase
{
    const float RefundShare = 0.1f;

    public Sprite heroIcon = null!;
    public Label heroMoneyLabel = null!;
    public Label heroMsgLabel = null!;

    public void SetHeroIcon(int userIndex, float spacing, int starGrade, int look)
    {
        heroUserIndex = userIndex;
        if (userIndex < 1)
            return;
        var cat = Cat(userIndex);
        var row = Row(cat);
        ShowPortrait(cat);
        heroMoneyLabel.Text = $"{(row.employGold < 1 ? 0 : (int)(row.employGold * RefundShare))}";
        heroMsgLabel.Text = Lang.Text(Texts.CatLeaves, row.name);
        GradeMarkReposition(cat.grade, spacing, look);
    }
}

/// <summary>A cat with its points.</summary>
public sealed class GradeBoxHeroScript : GradeBoxBase
{
    public Label heroAtkLabel = null!;

    public void SetHeroIcon(int userIndex, float spacing, int starGrade, int look)
    {
        heroUserIndex = userIndex;
        if (userIndex < 1)
            return;
        var cat = Cat(userIndex);
        ShowPortrait(cat);
        heroAtkLabel.Text = Points(cat);
        GradeMarkReposition(cat.grade, spacing, look);
    }
}

/// <summary>A slot of the grade and mix panels: a cat, or an empty slot that asks for a grade.</summary>
public sealed class GradeBoxPrefabScript : GradeBoxBase
{
    const int GradeSlots = 1;
    const int MixSlots = 2;
    const float GreyAlpha = 0.3f;

    public Sprite heroSpriteBG = null!;
    public Label heroGradeLabel = null!;
    public Node? callBackObj;
    public int boxUsePanelGroup;
    public LongPressToolTip? longPressTooltip;

    public void SetHeroIcon(int userIndex, float spacing, int starGrade, int look, int greyUserIndex)
    {
        BindTooltip();
        heroUserIndex = userIndex;
        longPressTooltip?.SetHeroUserIndex(userIndex);
        if (userIndex < 1)
        {
            heroSpriteBG.Node.SetActive(true);
            if (greyUserIndex < 1)
            {
                SetTextLabel(starGrade);
                heroSprite.Node.SetActive(false);
            }
            else
            {
                ShowPortrait(Cat(greyUserIndex), GreyAlpha);
                TextLabelActive(false);
            }
            GradeMarkReposition(starGrade, spacing, look);
            return;
        }
        heroSprite.Node.SetActive(false);
        TextLabelActive(false);
        var cat = Cat(userIndex);
        ShowPortrait(cat);
        GradeMarkReposition(cat.grade, spacing, look);
    }

    public void TextLabelActive(bool shown) => heroGradeLabel.Node.SetActive(shown);

    public void SetTextLabel(int grade)
    {
        heroGradeLabel.Text = Lang.Text(Texts.GradeNumber, grade);
        TextLabelActive(true);
    }

    public void OnClick()
    {
        Sfx.Click();
        var training = callBackObj?.Get<UIPanelTrainingMainScript>();
        if (boxUsePanelGroup == MixSlots)
            training?.MixBoxSelectToggle(heroUserIndex);
        else if (boxUsePanelGroup == GradeSlots)
            training?.GradeBoxSelectToggle(heroUserIndex);
    }

    void BindTooltip()
    {
        if (longPressTooltip is not null)
            return;
        longPressTooltip = Node.GetOrAdd<LongPressToolTip>();
        var mix = Ui.CheckCreateUIPanelGameObject(e_UiPanel.Training)?.GetInChildren<TrainHeroMixPanelScript>();
        if (mix is not null)
            longPressTooltip.ActiveTooltipCallback = mix.LongPressToolTip;
    }
}

/// <summary>A small cat of the grade-up and mix confirmations.</summary>
public sealed class GradeBoxSmPrefabScript : GradeBoxBase
{
    public void SetHeroIcon(int userIndex, float spacing, int starGrade, int look)
    {
        heroUserIndex = userIndex;
        if (userIndex < 1)
            return;
        var cat = Cat(userIndex);
        ShowPortrait(cat);
        GradeMarkReposition(cat.grade, spacing, look);
    }
}

/// <summary>The cat of a town work, with its name and points.</summary>
public sealed class GradeBoxTownHeroScript : GradeBoxBase
{
    public Label heroName = null!;
    public Label heroAtkLabel = null!;

    public void SetHeroIcon(int userIndex)
    {
        heroUserIndex = userIndex;
        if (userIndex < 1)
            return;
        var cat = Cat(userIndex);
        ShowPortrait(cat);
        heroName.Text = Row(cat).name;
        heroAtkLabel.Text = Points(cat);
        foreach (var (i, star) in gradeMarkGroup.Children.Index())
            star.SetActive(i < cat.grade);
    }
}

/// <summary>A row of slot boxes.</summary>
public sealed class PopupGradeBoxScript : Component
{
    const float Spacing = 29;

    public void SetHeroIconChild(int child, int userIndex)
    {
        if (userIndex > 0 && Node.Child(child).Get<GradeBoxPrefabScript>() is { } box)
            box.SetHeroIcon(userIndex, Spacing, 1, 1, 0);
    }
}
