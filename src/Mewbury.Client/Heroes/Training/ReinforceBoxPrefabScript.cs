/*
 * Draws one material slot of practice and works out what the cat in it is worth. Build makes the
 * widgets once; SetHeroIcon then turns the box between filled and empty, and for a filled one
 * stores the points and gold that TrainingRules gives. A tap travels through callBackObj to the
 * training screen, so a box whose callBackObj is unset ignores taps.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>One material box of practice: the cat in it, its stars, and what it is worth and costs.</summary>
public sealed class ReinforceBoxPrefabScript : Element
{
    /// <summary>The box's side, and the size of its words while it is empty: as large as five boxes in a row allow.</summary>
    public const float Size = 120;
    const int EmptyWordsSize = 26;
    const int MostStars = 6;
    const float StarSize = 18;

    public Sprite heroSpriteBG = null!;
    public Label heroGradeLabel = null!;
    public Node selectBox = null!;
    public Label heroPointLabel = null!;
    public Picture heroSprite = null!;
    public Node gradeMarkGroup = null!;
    public int reinforce_box_index = -1;
    /// <summary>
    /// Any value below 1 means that the box is empty.
    /// </summary>
    public int heroUserIndex;
    public int totalAtkpoint;
    public int reinforceGold;
    public Node? callBackObj;
    public LongPressToolTip? longPressTooltip;

    /// <summary>What shows only while the box holds a cat.</summary>
    Node[] filledParts = [];
    Node[] stars = [];
    Sprite[] starSprites = [];

    static UserDataManager User => UserDataManager.Instance;

    public static ReinforceBoxPrefabScript Build()
    {
        ReinforceBoxPrefabScript box = new();
        box.starSprites = Many(MostStars, _ => Icon(Skin.Star, StarSize).At(0, 0));
        box.stars = [.. box.starSprites.Select(star => star.Node)];
        var points = Tag(out box.heroPointLabel, Tone.Go).At(Pivot.Top, 0, 8);
        box.filledParts = [points.Node];
        var slot = Slot(
                Size,
                box.heroSpriteBG = Sprite(Skin.Tile, Size - 16, Size - 16).Tinted(Theme.Sand),
                box.heroGradeLabel = Note(Texts.TrainChooseCatShort, EmptyWordsSize),
                box.heroSprite = Picture(Size - 30).Hidden(),
                GradeMarks.Holder(box.stars, StarSize, StarSize).At(Pivot.Bottom, 0, 8),
                points,
                box.selectBox = Selection().Hidden()
            )
            .Tap(box.OnClick);
        // The holder's node is reached as the parent of the first star, so this has to follow the
        // Slot call that puts the stars into their holder.
        box.gradeMarkGroup = box.stars[0].Parent!;
        return slot.Node.Add(box);
    }

    /// <summary>
    /// A userIndex below 1 empties the box. Only then does starGrade count; a filled box shows the
    /// grade of its own cat.
    /// </summary>
    public void SetHeroIcon(int boxIndex, int userIndex, int itemSize, int starGrade, int starType)
    {
        // Made on the first call and kept. The page is looked up among the node's parents, so the
        // box must already stand inside the page by then, or the tooltip gets no callback.
        if (longPressTooltip is null)
        {
            longPressTooltip = Node.GetOrAdd<LongPressToolTip>();
            if (Node.GetInParents<TrainHeroReinforcePanelScript>() is { } page)
                longPressTooltip.ActiveTooltipCallback = page.LongPressToolTip;
        }
        // A negative index leaves the box's earlier number in place.
        if (boxIndex >= 0)
            reinforce_box_index = boxIndex;
        heroUserIndex = userIndex;
        longPressTooltip.SetHeroUserIndex(userIndex);
        if (userIndex < 1)
        {
            ShowEmpty(itemSize, starGrade, starType);
            return;
        }
        heroGradeLabel.SetActive(false);
        heroSprite.SetActive(true);
        var hero = User.GetUserHeroDataByUserIndex(userIndex);
        heroSprite.Texture = CharIcon(GameDataManager.Instance.GetCharAllDataByCharIndex(hero.heroIndex).thumb);
        GradeMarkReposition(hero.grade, itemSize, starType);
        filledParts.ForEach(part => part.SetActive(true));
        totalAtkpoint = TrainingRules.MaterialPoints(hero);
        // The gold is reckoned from the points, so the points must be set first.
        reinforceGold = TrainingRules.MaterialGold(totalAtkpoint, hero.grade);
        heroPointLabel.Text = Numerals.Grouped(totalAtkpoint);
    }

    public void GradeMarkReposition(int grade, int itemSize, int starType)
    {
        // Type 1 gives the full star and any other type the empty one. All six sprites are set,
        // whatever the grade, so none keeps the look of an earlier call.
        foreach (var star in starSprites)
            star.SpriteName = starType == 1 ? Skin.Star : Skin.StarEmpty;
        GradeMarks.Show(stars, grade, itemSize);
    }

    public void SetSelectBox(bool value) => selectBox.SetActive(value);

    public void OnClick()
    {
        // Taps are dropped while the tutorial holds the lock.
        if (!TutorialGate.IsLocking)
            callBackObj.OrNull()?.Require<UIPanelTrainingMainScript>().ReinforceBoxSelectToggle(this);
    }

    /// <summary>An emptied box keeps the worth of its last cat until another fills it.</summary>
    void ShowEmpty(int itemSize, int starGrade, int starType)
    {
        heroSpriteBG.SetActive(true);
        heroGradeLabel.SetActive(true);
        heroSprite.SetActive(false);
        GradeMarkReposition(starGrade, itemSize, starType);
        filledParts.ForEach(part => part.SetActive(false));
        // Emptying takes the selection mark away; filling a box leaves the mark as it was.
        selectBox.SetActive(false);
    }
}
