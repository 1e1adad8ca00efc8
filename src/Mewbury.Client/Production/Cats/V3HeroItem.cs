/*
 * Draws one cat as a card and reports taps on it. Build lays the card out once and fills the node
 * fields, so it has to come before itemSet. itemSet can then be called again with another cat,
 * since it sets each changing part of the card anew. Taps reach the caller with the item and the
 * position that itemSet stored last.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>One cat in the list that a building's cat is picked from.</summary>
public sealed class V3HeroItem : Element
{
    /// <summary>The stars are drawn 32 wide, so they stand further apart than the usual 19.</summary>
    const int StarSpacing = 26;

    /// <summary>
    /// The marks on the right hang out over the gap between the columns; the mark of a new cat stays inside its card,
    /// so that it does not run into the mark of the cat beside it.
    /// </summary>
    const float OverhangRight = 14;
    const float InsetLeft = 6;

    static readonly Color RecommendTint = new(1, 0.9647059f, 0.6117647f, 1);

    public s_UserHeroData userHeroData;
    public int listIndex;

    readonly Sprite[] skillIcons = new Sprite[CatRules.MostSkills];
    Button button = null!;
    Sprite rarityBack = null!;
    Picture faceTexture = null!;
    Label nameLabel = null!;
    Label jobLabel = null!;
    Node starGroup = null!;
    Picture workPlaceTexture = null!;
    Node coolTimeObj = null!;
    Node offObj = null!;
    Node newMark = null!;
    Node inUseMark = null!;
    Node recommendMark = null!;
    Node disabledObj = null!;

    /// <summary>
    /// Layout runs first because it creates the nodes that the fields point to. The handler reads
    /// listIndex when the tap comes, so an item that was given another position reports the new
    /// one.
    /// </summary>
    public static V3HeroItem Build(Action<V3HeroItem, int> onTap)
    {
        var item = new V3HeroItem();
        return item.Layout().Tap(out item.button, () => onTap(item, item.listIndex)).Node.Add(item);
    }

    public void itemSet(s_UserHeroData cat, int position, FieldUnit fieldUnit, List<s_UserHeroData> recommendList)
    {
        (userHeroData, listIndex) = (cat, position);
        (nameLabel.Text, jobLabel.Text) = (cat.ShownName, cat.JobName);
        // The picture is set from the static table by heroIndex, while the call after it goes by
        // the cat's own index.
        rarityBack.SpriteName = CatFaces.BackOf(cat);
        faceTexture.ShowPortrait(Holder.GetCharAllDataByCharIndex(cat.heroIndex).thumb);
        Holder.SetCatEachPortrait(cat.index, faceTexture);
        Util.GradeMarkReposition(starGroup, cat.grade, StarSpacing, 0);
        // Walks the icons and not the skills, so that icons beyond the open skills are overwritten
        // too. A cat of rarity 2 fills at most the first two, and the others take the icon of a
        // default entry.
        foreach (var (i, icon) in skillIcons.Index())
            icon.SpriteName = cat.OpenSkills.ElementAtOrDefault(i).icon;
        ShowWhereabouts(cat);

        newMark.SetActive(cat.get_new);
        // Both halves are needed: the cat must be in use, and the place it is used in must be this
        // very building.
        inUseMark.SetActive(cat.useHero != HeroUse.Free && cat.useWorkPlaceIndex == fieldUnit.GuidNumber);
        // Compared by the cat's index, so the list may hold other copies of the same cat's data.
        recommendMark.SetActive(recommendList.Exists(other => other.index == cat.index));
        // Reads back the mark set just above, so the tint and the mark agree. White restores a
        // card that was tinted for an earlier cat.
        button.NormalColor = recommendMark.IsActive ? RecommendTint : Color.White;
    }

    /// <summary>
    /// Hides the mark on the card only. The cat's get_new is untouched, so another itemSet with it
    /// still true shows the mark again.
    /// </summary>
    public void SetSelectBox() => newMark.SetActive(false);

    void ShowWhereabouts(s_UserHeroData cat)
    {
        // The veil covers a cat that is on an expedition or cooling down. One that works in a
        // building stays unveiled.
        disabledObj.SetActive(cat.useHero == HeroUse.Expedition || cat.IsCoolTime);
        // All three must hold: a cat that is Free but cooling down, or that still has a work place
        // index, is not shown as free.
        offObj.SetActive(cat is { IsCoolTime: false, useHero: HeroUse.Free, useWorkPlaceIndex: 0 });
        // Both start hidden, so a free cat shows neither. For the others the call below is handed
        // both nodes together with the cat.
        coolTimeObj.SetActive(false);
        workPlaceTexture.SetActive(false);
        if (!offObj.IsActive)
            GameResManager.Instance.SetWorkPlaceTextureIcon(workPlaceTexture, coolTimeObj, cat);
    }

    Sprite Layout() =>
        Card(
                Row(
                    14,
                    Box(
                        160,
                        160,
                        rarityBack = Sprite(Skin.Slot, 160, 160),
                        faceTexture = Picture(144),
                        starGroup = CatFaces.Stars(32).At(0, -68)
                    ),
                    Column(
                        4,
                        nameLabel = Heading(size: 34).Sized(270, 44).Left(),
                        jobLabel = Note().Sized(270, 36).Left(),
                        Row(
                            6,
                            Many(CatRules.MostSkills, i => Slot(58, skillIcons[i] = Icon(size: 42))),
                            Box(
                                80,
                                70,
                                workPlaceTexture = Picture(70),
                                coolTimeObj = Icon("zzz", 52),
                                offObj = Note(Texts.CatIsFree, 24).Tinted(Theme.Good)
                            )
                        )
                    )
                )
            )
            .Holding(
                disabledObj = Veil(),
                newMark = Tag(Texts.NewCatMark, Tone.Danger).At(Pivot.TopLeft, InsetLeft, 14),
                inUseMark = Tag(Texts.CatWorksHere, Tone.Info).At(Pivot.TopRight, OverhangRight, 22),
                recommendMark = Tag(Texts.CatRecommended, Tone.Go).At(Pivot.TopRight, OverhangRight, 22)
            );
}
