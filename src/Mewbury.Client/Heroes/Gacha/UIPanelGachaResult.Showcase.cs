/*
 * Plays the showcase that covers the results while a cat or costume is presented. sLagendaryData
 * holds its widgets and tweens, and Open and Off reset and hide them. CoCatLagendery and
 * CoAcceLagendery fill in the picture and name and then return the enumerator of Showcase, which
 * steps through name, rarity and stars by way of StartTween and ends with Off. A routine that is
 * stopped midway does not reach that Off, so InitResult calls it separately.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The showcase of a drawn cat: its model, then its name, its rarity and its stars one by one.</summary>
public sealed class sLagendaryData : QzUIPanelInterface
{
    public Node mObj = null!;
    public Node gradeTrf = null!;
    /// <summary>
    /// Index i here belongs with index i in the three star tween lists below.
    /// </summary>
    public List<Node> gradeList = [];
    public Label nameLabel = null!;
    public Label rareLabel = null!;
    public Node particleObj = null!;
    public Picture acceTex = null!;
    public Node catTrf = null!;
    public Tween twHeroNameAlpha = null!;
    public Tween twHeroNameScale = null!;
    public Tween twHeroRareAlpha = null!;
    public Tween twHeroRareScale = null!;
    public List<Tween> listTwStarAlpha = [];
    public List<Tween> listTwStarRot = [];
    public List<Tween> listTwStarScale = [];

    public void Set() => gradeList.AddRange(gradeTrf.Children);

    /// <summary>
    /// Clears what an earlier showcase left visible, so that each step can bring in its own part. A
    /// cat shows the model stage and a costume the flat picture; another kind leaves both as they
    /// were.
    /// </summary>
    public void Open(e_RewardType kind)
    {
        mObj.SetActive(true);
        gradeList.ForEach(star => star.SetActive(false));
        bool isCat = kind.IsCat();
        if (isCat || kind == e_RewardType.CatCostume)
        {
            catTrf.SetActive(isCat);
            acceTex.Node.SetActive(!isCat);
        }
        nameLabel.Node.SetActive(false);
        rareLabel.Node.SetActive(false);
        particleObj.SetActive(false);
    }

    public void Off()
    {
        // Lets go of the last costume's picture, so it cannot reappear when the showcase is next
        // opened.
        acceTex.Texture = null;
        acceTex.Node.SetActive(false);
        catTrf.SetActive(false);
        particleObj.SetActive(false);
        mObj.SetActive(false);
    }

    public void AndroidBackBtnClick() => Off();

    public void SystemCloseCall() => Off();
}

// The showcase that plays over the results when a cat is revealed.
public sealed partial class UIPanelGachaResult
{
    /// <summary>
    /// The steps double as indexes into gLagendaryPriorityTimeList, which holds the wait after each
    /// step and whose length sets how many steps run.
    /// </summary>
    const int NameStep = 0;
    const int RareStep = 1;
    const int StarStep = 2;

    public sLagendaryData gLegandaryData = new();
    public List<float> gLagendaryPriorityTimeList = [0.35f, 0.35f, 0.5f];
    public float gLegendaryStartWaitTime = 0.15f;
    public float gLegendaryStarGradeOffset = 64;
    public float gRemoveLegendaryTime = 0.6f;
    public Vector3 gCatModelPos;
    public Vector3 gCatModelRot;
    public Vector3 gCatModelScale = Vector3.One;

    /// <summary>
    /// Not an iterator itself: the model and name are set at the call, and only the returned
    /// enumerator is spread over time.
    /// </summary>
    public IEnumerator CoCatLagendery(s_HeroData hero, int grade)
    {
        gLegandaryData.Open(e_RewardType.Character);
        var look = Holder.GetCatParameterByHeroIndex(hero.index);
        var parent = gLegandaryData.catTrf;
        parent.SetActive(true);
        // The model made for the first showcase stays on the stage and is reused with a new look,
        // so it has to remain the first child.
        var cat = parent.Children.Count > 0 ? parent.Child(0).Get<CharacterCat>() : null;
        if (cat is null)
        {
            cat = User.SetUICatCharacter(IdleAnimation, null, false);
            cat.Node.SetParent(parent);
        }
        cat.Spawn(look, true);
        (cat.Node.LocalPosition, cat.Node.LocalEuler, cat.Node.LocalScale) = (
            gCatModelPos,
            gCatModelRot,
            gCatModelScale
        );
        // A name stored with the cat's look goes before the hero's general name.
        gLegandaryData.nameLabel.Text = string.IsNullOrEmpty(look.catName) ? hero.name : look.catName;
        return Showcase(hero.rare, grade);
    }

    public IEnumerator CoAcceLagendery(sAccessoryData costume, int grade, int rare)
    {
        gLegandaryData.Open(e_RewardType.CatCostume);
        gLegandaryData.acceTex.Texture = CharIcon(costume.iconName);
        gLegandaryData.nameLabel.Text = costume.acceName;
        return Showcase(rare, grade);
    }

    IEnumerator Showcase(int rare, int grade)
    {
        var data = gLegandaryData;
        // The rarity texts must follow one another in order of rarity, as the text is found by
        // counting on from the common one. A rarity out of range leaves the label's text alone.
        if (rare is >= CatRules.NormalRarity and <= CatRules.TopRarity)
            data.rareLabel.Text = Lang.Text(Texts.RarityCommon + rare - CatRules.NormalRarity);
        for (int step = 0; step < gLagendaryPriorityTimeList.Count; step++)
        {
            // For the star step -1 matches no case, so this call does nothing there and the loop
            // below starts the stars one by one.
            StartTween(step, -1);
            if (step == StarStep)
            {
                data.particleObj.SetActive(true);
                // All stars keep the height of the first, so only their x changes from one
                // showcase to the next.
                var places = GetGradePosition(grade, gLegendaryStarGradeOffset, data.gradeList[0].LocalPosition.Y);
                foreach (var (star, node) in data.gradeList.Index())
                {
                    if (star < places.Count)
                    {
                        node.LocalPosition = places[star];
                        StartTween(StarStep, star);
                    }
                    else
                        node.SetActive(false);
                    // Waits for hidden stars too, so the length does not depend on the grade. With
                    // six stars and the default times it is 0.35 + 0.35 + 6 * 0.15 + 0.5 + 0.6 =
                    // 2.7 seconds, give or take frames.
                    yield return Wait.Seconds(gLegendaryStartWaitTime);
                }
            }
            yield return Wait.Seconds(gLagendaryPriorityTimeList[step]);
        }
        yield return Wait.Seconds(gRemoveLegendaryTime);
        data.Off();
    }

    /// <summary>
    /// Shows the part of one step; starIdx matters only for stars, where it selects the node and
    /// its three tweens.
    /// </summary>
    public void StartTween(int type, int starIdx)
    {
        var data = gLegandaryData;
        switch (type)
        {
            case StarStep when starIdx >= 0:
                data.gradeList[starIdx].SetActive(true);
                ShowAtEnd(data.listTwStarAlpha[starIdx], data.listTwStarRot[starIdx], data.listTwStarScale[starIdx]);
                break;
            case RareStep:
                data.rareLabel.Node.SetActive(true);
                ShowAtEnd(data.twHeroRareAlpha, data.twHeroRareScale);
                break;
            case NameStep:
                data.nameLabel.Node.SetActive(true);
                ShowAtEnd(data.twHeroNameAlpha, data.twHeroNameScale);
                break;
        }
    }

    /// <summary>
    /// Finishes the tweens of a part that is shown, so that it stands at once as they end, whatever an earlier showcase
    /// left of them.
    /// </summary>
    static void ShowAtEnd(params Tween[] tweens)
    {
        foreach (var tween in tweens)
        {
            tween.Restart();
            tween.Finish();
        }
    }

    /// <summary>A row of positions centred on zero: 40 apart for three stars gives -40, 0 and 40.</summary>
    public static List<Vector3> GetGradePosition(int grade, float offset, float constYPos)
    {
        List<Vector3> places = [];
        // No places means that Showcase hides all the stars.
        if (grade <= 0)
            return places;
        // The halving is an integer division, which leaves the middle star of an odd row at zero;
        // an even row is moved by half a step. Four stars at 64 start at -128 + 32 = -96 and go on
        // to -32, 32 and 96.
        float x = -offset * (grade / 2) + (grade % 2 == 0 ? offset / 2 : 0);
        for (int star = 0; star < grade; star++, x += offset)
            places.Add(new Vector3(x, constYPos, 0));
        return places;
    }
}
