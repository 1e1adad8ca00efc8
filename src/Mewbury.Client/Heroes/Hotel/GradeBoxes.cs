/*
 * Draws the player's cats as small portrait boxes with grade stars, for training, town work and a
 * cat's departure. GradeBoxBase builds the slot and fills it, and the variants add their labels
 * around it. Each variant's Build makes the box and attaches it to its node, after which
 * SetHeroIcon can be called again and again to show another cat. A user index below 1 means that
 * there is no cat, and this is checked before the cat's data is fetched. PopupGradeBoxScript only
 * passes an index on to one box in its row.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>A small cell of one of the player's cats: its portrait and a row of grade stars.</summary>
public abstract class GradeBoxBase : Element
{
    const string FullStar = "inn_star";
    const string EmptyStar = "inn_star_empty";
    /// <summary>
    /// Look 1 draws full stars; any other number draws empty ones.
    /// </summary>
    const int FilledLook = 1;

    /// <summary>
    /// The row is built with this many stars, so a higher grade still shows six.
    /// </summary>
    const int MostStars = 6;
    const float StarSize = 26;

    public Picture heroSprite = null!;
    public Node gradeMarkGroup = null!;
    public int heroUserIndex;

    /// <summary>A slot with the portrait over a row of stars, and what a variant lays over it.</summary>
    protected static T Made<T>(T box, float size, params Piece[] more)
        where T : GradeBoxBase => Made(box, size, null, more);

    protected static T Made<T>(T box, float size, Widget? behind, params Piece[] more)
        where T : GradeBoxBase
    {
        // The box gets its node only here, so whatever a variant does through box.Node has to
        // follow this call.
        Slotted(box, size, behind).Holding(more).Node.Add(box);
        return box;
    }

    /// <summary>The slot of the box's portrait and stars, for a variant that lays it out among more.</summary>
    protected static Widget Slotted(GradeBoxBase box, float size, Widget? behind = null)
    {
        box.heroSprite = Picture(size * 0.8f);
        // Sizes are set for a slot of 150 and scale with it: at 150 a star is 26 wide, at 300 it
        // would be 52.
        var stars = GachaKit.Stars(MostStars, StarSize * size / 150);
        box.gradeMarkGroup = stars.Node;
        // At size 150 the portrait sits 9 above the middle and the stars 57 below it.
        return Slot(size, behind?.At(0, size * 0.06f), box.heroSprite.At(0, size * 0.06f), stars.At(0, -size * 0.38f));
    }

    /// <summary>
    /// Makes no check of the index, so callers rule out values below 1 first.
    /// </summary>
    protected static s_UserHeroData Cat(int userIndex) => User.GetUserHeroDataByUserIndex(userIndex);

    protected static s_HeroData TableRow(s_UserHeroData cat) => Holder.GetCharAllDataByCharIndex(cat.heroIndex);

    /// <summary>The owned cat's portrait over its stars; null, the box left as it was, when there is no cat.</summary>
    protected s_UserHeroData? ShowCat(int userIndex, int spacing, int look)
    {
        // The index is stored even when there is no cat, so an emptied box no longer answers with
        // the cat it held before, although its picture stays.
        heroUserIndex = userIndex;
        if (userIndex < 1)
            return null;
        var cat = Cat(userIndex);
        ShowPortrait(cat);
        GradeMarkReposition(cat.grade, spacing, look);
        return cat;
    }

    protected void ShowPortrait(s_UserHeroData cat, float alpha = 1)
    {
        heroSprite.Texture = CharIcon(TableRow(cat).thumb);
        // Set on each call, so a portrait once shown faded returns to full strength with the next
        // cat.
        heroSprite.Alpha = alpha;
        heroSprite.Node.SetActive(true);
    }

    /// <summary>The first stars of the grade, in the chosen look, centred with the spacing.</summary>
    public void GradeMarkReposition(int grade, int spacing, int look)
    {
        var stars = gradeMarkGroup.Children;
        // No grade hides the whole row; positions and looks can stay, as they are set again before
        // stars are next shown.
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
        // Half the width of the row, cut to a whole number, lies left of the middle. Grade 3 with
        // spacing 29 starts at -29 and gives -29, 0 and 29; grade 4 starts at -43 and ends at 44.
        int start = -(int)(spacing * (grade - 1) * 0.5);
        // The second bound keeps a grade above the number of stars from reaching past the row.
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
        // The bonus is shown beside the cat's own points and not added to them: 500 points with
        // costumes of 30 and 20 read 500 (+50). A cat without a costume list counts as 0.
        int bonus = (cat.accessoryList ?? []).Sum(costume => Holder.AccessoryDataByIndex(costume).point);
        return $"{Numerals.Grouped(cat.point)}[51dfde](+{Numerals.Grouped(bonus)})[-]";
    }
}

/// <summary>The cat that leaves the town, with the gold it leaves behind.</summary>
public sealed class GradeBoxHeroFireScript : GradeBoxBase
{
    const float RefundShare = 0.1f;

    public Sprite heroIcon = null!;
    public Label heroMoneyLabel = null!;
    public Label heroMsgLabel = null!;

    public static GradeBoxHeroFireScript Build()
    {
        var box = new GradeBoxHeroFireScript
        {
            heroIcon = Icon("category_gold", 40),
            heroMoneyLabel = Amount(size: 32),
            heroMsgLabel = Paragraph(width: 420, lines: 2, size: 28),
        };
        Made(box, 160, Row(6, box.heroIcon, box.heroMoneyLabel).Corner(Pivot.Bottom, 0, -40));
        // The message hangs from the finished box, below the slot and the gold, so it moves along
        // with them.
        box.heroMsgLabel.Node.SetParent(box.Node);
        box.heroMsgLabel.Node.LocalPosition = new(0, -150, 0);
        return box;
    }

    public void SetHeroIcon(int userIndex, int spacing, int starGrade, int look)
    {
        // Without a cat the gold and the message keep their earlier text.
        if (ShowCat(userIndex, spacing, look) is not { } cat)
            return;
        var row = TableRow(cat);
        // A tenth of the hiring price, with the fraction dropped: 1234 gives 123, and 9 gives 0. A
        // price below 1 also gives 0.
        heroMoneyLabel.Text = Numerals.Grouped((row.employGold < 1 ? 0 : (int)(row.employGold * RefundShare)));
        heroMsgLabel.Text = Lang.Text(Texts.CatLeaves, row.name);
    }
}

/// <summary>A cat with its points.</summary>
public sealed class GradeBoxHeroScript : GradeBoxBase
{
    public Label heroAtkLabel = null!;

    public static GradeBoxHeroScript Build()
    {
        var box = new GradeBoxHeroScript { heroAtkLabel = Text(size: 30) };
        return Made(box, 160, box.heroAtkLabel.Corner(Pivot.Bottom, 0, -40));
    }

    public void SetHeroIcon(int userIndex, int spacing, int starGrade, int look)
    {
        if (ShowCat(userIndex, spacing, look) is { } cat)
            heroAtkLabel.Text = Points(cat);
    }
}

/// <summary>A slot of the grade and mix panels: a cat, or an empty slot that asks for a grade.</summary>
public sealed class GradeBoxPrefabScript : GradeBoxBase
{
    /// <summary>
    /// These are the values of boxUsePanelGroup that OnClick knows; with any other value a tap only
    /// makes the click sound.
    /// </summary>
    const int GradeSlots = 1;
    const int MixSlots = 2;
    const float GreyAlpha = 0.3f;

    public Sprite heroSpriteBG = null!;
    public Label heroGradeLabel = null!;
    /// <summary>
    /// The node that carries the training panel's script; while it is null, taps select nothing.
    /// </summary>
    public Node? callBackObj;
    public int boxUsePanelGroup;
    public LongPressToolTip? longPressTooltip;

    public static GradeBoxPrefabScript Build()
    {
        var box = new GradeBoxPrefabScript
        {
            heroSpriteBG = Sprite(Skin.Disc, 110, 110).Tinted(Theme.Sand),
            heroGradeLabel = Heading(size: 28),
        };
        Made(box, 150, box.heroSpriteBG, box.heroGradeLabel.At(0, 10));
        box.Node.Require<Widget>().Tap(box.OnClick);
        return box;
    }

    /// <summary>
    /// Shows one of three states. An owned cat appears in full with its own grade. Without one,
    /// greyUserIndex of 1 or more shows that cat faded as a hint, and otherwise the slot is blank
    /// with the wanted grade as text. Both empty states take their stars from starGrade, which an
    /// owned cat ignores.
    /// </summary>
    public void SetHeroIcon(int userIndex, int spacing, int starGrade, int look, int greyUserIndex)
    {
        // Comes first because the tooltip does not exist until the first call, and it has to be
        // given the index below.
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
        // Clears what an empty state may have left; ShowCat then turns the portrait back on at
        // full strength.
        heroSprite.Node.SetActive(false);
        TextLabelActive(false);
        ShowCat(userIndex, spacing, look);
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
        // The stored index goes to the panel as it is, so a tap on an empty slot passes on a value
        // below 1.
        if (boxUsePanelGroup == MixSlots)
            training?.MixBoxSelectToggle(heroUserIndex);
        else if (boxUsePanelGroup == GradeSlots)
            training?.GradeBoxSelectToggle(heroUserIndex);
    }

    void BindTooltip()
    {
        // The tooltip is kept after the first call, so the training panel is looked up once per
        // box and not at each refill.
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
    public static GradeBoxSmPrefabScript Build(float size) => Made(new GradeBoxSmPrefabScript(), size);

    public void SetHeroIcon(int userIndex, int spacing, int starGrade, int look) => ShowCat(userIndex, spacing, look);
}

/// <summary>The cat of a town work, with its name and points, the points marked as its strength.</summary>
public sealed class GradeBoxTownHeroScript : GradeBoxBase
{
    public Label heroName = null!;
    public Label heroAtkLabel = null!;

    public static GradeBoxTownHeroScript Build()
    {
        var box = new GradeBoxTownHeroScript { heroName = Heading(size: 32), heroAtkLabel = Text(size: 28) };
        var points = Row(6, Icon("crossed-swords", 30), box.heroAtkLabel);
        // The box is attached to the whole row and not to the slot, so its node covers the name
        // and points as well.
        Row(20, Slotted(box, 150), Column(6, box.heroName, points)).Node.Add(box);
        return box;
    }

    public void SetHeroIcon(int userIndex)
    {
        heroUserIndex = userIndex;
        if (userIndex < 1)
            return;
        var cat = Cat(userIndex);
        ShowPortrait(cat);
        heroName.Text = TableRow(cat).name;
        heroAtkLabel.Text = Points(cat);
        // Only switches stars on and off, so they keep the look and places they were built with;
        // grade 4 shows the first four.
        foreach (var (i, star) in gradeMarkGroup.Children.Index())
            star.SetActive(i < cat.grade);
    }
}

/// <summary>A row of slot boxes.</summary>
public sealed class PopupGradeBoxScript : Component
{
    const int Spacing = 29;

    public void SetHeroIconChild(int child, int userIndex)
    {
        // An index below 1 leaves the child as it was, as does a child without a slot box. The
        // last values ask for full stars and no faded cat; the star grade of 1 has no effect,
        // since an owned cat brings its own.
        if (userIndex > 0 && Node.Child(child).Get<GradeBoxPrefabScript>() is { } box)
            box.SetHeroIcon(userIndex, Spacing, 1, 1, 0);
    }
}
