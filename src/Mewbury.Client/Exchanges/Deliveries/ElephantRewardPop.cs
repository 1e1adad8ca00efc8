/*
 * Runs the choice among the boxes that the elephants' key opens. StartElephantRewardPop hands each
 * box one reward and starts its fall, and a tap on a box, while the key is ready, locks them all
 * through RewardBoxOpenSet. A second later the tapped box passes its reward back to
 * SelectElephantMtrlActive, which shows it and asks the shop for the confirmation, and then the
 * box sends its reward key to the server. RewardBoxOpen, called when that confirmation closes,
 * reveals the remaining boxes. The popup and its boxes refer to each other, so a box must be
 * started before it can be tapped.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

/// <summary>The boxes that the elephants' key opens: they shake until one is chosen, and then show what each held.</summary>
public sealed class ElephantRewardPop : Component
{
    public const int Boxes = 4;
    const float BoxGap = 260;

    public ElephantShopRewardBoxAniScript[] rewardBoxAni = [];
    public UIElephantShop elephantShop = null!;
    /// <summary>
    /// Written only when the chosen box has finished its opening pause, about a second after the
    /// tap; RewardBoxOpen relies on it to skip that box.
    /// </summary>
    public int selectIndex;
    /// <summary>
    /// The effect now showing, or null when there is none.
    /// </summary>
    public Node? rewardEff;
    Label topLabel = null!,
        bottonLabel = null!;
    Picture selectElephantMtrl = null!;
    Label selectElephantMtrlLabel = null!;
    Node effBoom = null!;

    public static ElephantRewardPop Build(UIElephantShop shop)
    {
        var pop = new ElephantRewardPop { elephantShop = shop };
        // A box's place in this array is also its itemIndex and the index of its reward.
        pop.rewardBoxAni = [.. Enumerable.Range(0, Boxes).Select(ElephantShopRewardBoxAniScript.Build)];
        var chosen = Column(4, pop.selectElephantMtrl = Picture(96), pop.selectElephantMtrlLabel = Lettering(size: 30))
            .Hug()
            .Hidden();
        var dialog = Popup(
            Texts.ElephantFirstBoxes,
            width: 1200,
            onClose: pop.ExitElephantRewardPop,
            Row(BoxGap - ElephantShopRewardBoxAniScript.Size, [.. pop.rewardBoxAni]),
            pop.bottonLabel = Paragraph(width: 1000, lines: 2)
        );
        dialog.Holding(chosen.At(0, 0), Shine(300).At(0, 40).Hidden().With(out Sprite boom));
        (pop.topLabel, pop.effBoom) = (dialog.Title, boom.Node);
        pop.chosenGroup = chosen.Node;
        return dialog.Node.Add(pop);
    }

    /// <summary>
    /// One group serves all the boxes: it is moved over whichever was chosen.
    /// </summary>
    Node chosenGroup = null!;

    public void StartElephantRewardPop(UIElephantShop shop)
    {
        Sfx.Play(Sounds.ElephantBoxesShown);
        elephantShop = shop;
        topLabel.Text = Lang.Text(shop.CurrentBoard.BoxTitle);
        bottonLabel.Text = Lang.Text(shop.KeyIsReady ? Texts.ElephantChooseBox : Texts.ElephantBoxesNeedKey);
        chosenGroup.SetActive(false);
        effBoom.SetActive(false);
        Sfx.Play(Sounds.ElephantBoxesFall);
        // A missing reward list counts as an empty one, which leaves all the boxes hidden.
        var rewards = Units._elephantshop_DB.GetValueOrDefault(shop.shopNum).rewardMtrlList ?? [];
        for (int i = 0; i < rewardBoxAni.Length; i++)
        {
            // Boxes beyond the rewards are hidden: with three rewards, boxes 0 to 2 fall and box 3
            // stays away. Rewards beyond the fourth get no box.
            rewardBoxAni[i].SetActive(i < rewards.Count);
            if (i < rewards.Count)
                rewardBoxAni[i].StartRewardBoxAni(this, i, rewards[i]);
        }
        Node.SetActive(true);
    }

    /// <summary>Once one box is chosen, none shakes and none can be chosen any more.</summary>
    public void RewardBoxOpenSet() => Array.ForEach(rewardBoxAni, box => box.opanState = true);

    /// <summary>Opens the boxes that were not chosen, with the sound of the first of them.</summary>
    public void RewardBoxOpen()
    {
        StopRewardEffect();
        bool sound = true;
        for (int i = 0; i < rewardBoxAni.Length; i++)
        {
            // The chosen box already shows its reward through the shared group, and an inactive
            // box holds none from this round. If box 0 was chosen, box 1 opens with the sound and
            // the later ones silently.
            if (i == selectIndex || !rewardBoxAni[i].Node.IsActive)
                continue;
            rewardBoxAni[i].ElephantShopBoxOpen(sound);
            sound = false;
        }
    }

    public void StartRewardEffect()
    {
        StopRewardEffect();
        effBoom.SetActive(true);
        rewardEff = effBoom;
    }

    /// <summary>
    /// Can be called when nothing is showing, as StartRewardEffect does before each new effect.
    /// </summary>
    public void StopRewardEffect()
    {
        rewardEff?.SetActive(false);
        rewardEff = null;
    }

    /// <summary>Shows the chosen reward over its box, and asks to confirm it; the key's gauge empties at once.</summary>
    public void SelectElephantMtrlActive(Node parent, int selectIndex, Picture picture, s_RewardItemData rewardItemData)
    {
        this.selectIndex = selectIndex;
        selectElephantMtrl.Texture = picture.Texture;
        selectElephantMtrlLabel.Text = Numerals.Times(rewardItemData.reward_amount, "X");
        // The box and the group have different parents, so the box's position is converted into
        // the space of the group's parent; the group keeps its own depth.
        var at = chosenGroup.Parent!.PointToLocal(parent.Position);
        chosenGroup.LocalPosition = new(at.X, at.Y, chosenGroup.LocalPosition.Z);
        chosenGroup.SetActive(true);
        elephantShop.ShowRewardConfirm(this, rewardItemData);
        elephantShop.SliderInit();
    }

    public void ExitElephantRewardPop()
    {
        Sfx.Click();
        StopRewardEffect();
        Node.SetActive(false);
    }
}

/// <summary>One box of the elephants' key: it falls, shakes until a box is chosen, and opens on what it holds.</summary>
public sealed class ElephantShopRewardBoxAniScript : Component
{
    public const float Size = 200;
    const float FallPause = 0.15f;
    const float FallSeconds = 1;
    const float ShakeSeconds = 0.6f;
    const float OpenPause = 1;
    const float ShownSeconds = 0.5f;
    const float ShakeDegrees = 8;
    const float FallHeight = 300;
    /// <summary>
    /// Any value of zero or more lets the shaking go on; only a negative one ends it.
    /// </summary>
    const int MayShake = 1;
    const int Touched = -1;

    public ElephantRewardPop rewardPop = null!;
    public int itemIndex;
    /// <summary>
    /// True once any box of the popup is chosen, not just this one; it both ends the shaking and
    /// refuses taps.
    /// </summary>
    public bool opanState;
    public s_RewardItemData rewardItemData;

    /// <summary>1 while the box may shake, -1 once it was touched.</summary>
    public int touchParameter;
    Node rewardBox = null!,
        elephantMtrl = null!;
    Label mtrlLabel = null!;
    Picture itemTexture = null!;
    Button moveObj = null!;
    RotationTween shake = null!;
    PositionTween fall = null!;
    /// <summary>
    /// The box's single running sequence: falling and shaking, opening, or hiding. Each start stops
    /// the one before, so that two never move or hide the box at once.
    /// </summary>
    Routine? routine;

    public static ElephantShopRewardBoxAniScript Build(int place)
    {
        var box = new ElephantShopRewardBoxAniScript();
        // Both tweens sit on the chest alone, so the tap area and the reward stay still while it
        // falls and shakes.
        var chest = Icon("wrapped-gift", Size * 0.8f).WithTween(out box.shake).WithTween(out box.fall);
        (box.shake.From, box.shake.To, box.shake.Style) = (
            new Vector3(0, 0, -ShakeDegrees),
            new Vector3(0, 0, ShakeDegrees),
            TweenStyle.PingPong
        );
        // A ping-pong swing covers its path twice, so half of 0.6 seconds each way makes one full
        // swing last the 0.6 seconds that FallAndShake waits per round.
        box.shake.Duration = ShakeSeconds / 2;
        (box.fall.From, box.fall.To, box.fall.Duration) = (new Vector3(0, FallHeight, 0), Vector3.Zero, FallSeconds);
        box.rewardBox = chest.Node;
        var reward = Column(4, box.itemTexture = Picture(Size * 0.5f), box.mtrlLabel = Lettering(size: 30))
            .Hug()
            .Hidden();
        box.elephantMtrl = reward.Node;
        var face = Box(Size, Size, chest.At(0, 0), reward.At(0, 0))
            .Tap(out box.moveObj, box.BoxClick)
            .Named($"Box {place + 1}");
        return face.Node.Add(box);
    }

    /// <summary>
    /// Resets everything the previous round left, since the same boxes are used again. The reward
    /// is fixed here, before any tap; choosing a box only reveals it.
    /// </summary>
    public void StartRewardBoxAni(ElephantRewardPop rewardPop, int itemIndex, s_RewardItemData rewardItemData)
    {
        // Hidden until FallPause is over, so that the chest does not stand in place before it
        // falls.
        rewardBox.SetActive(false);
        (this.rewardPop, this.itemIndex, this.rewardItemData, opanState) = (
            rewardPop,
            itemIndex,
            rewardItemData,
            false
        );
        itemTexture.ShowIcon(rewardItemData);
        touchParameter = MayShake;
        elephantMtrl.SetActive(false);
        routine?.Stop();
        routine = Run(FallAndShake());
    }

    IEnumerator FallAndShake()
    {
        yield return Wait.Seconds(FallPause);
        rewardBox.SetActive(true);
        rewardBox.LocalEuler = Vector3.Zero;
        fall.ResetToStart();
        fall.PlayForward();
        yield return Wait.Seconds(FallSeconds);
        // Checked once per swing, so when another box is chosen this one finishes its swing, up to
        // 0.6 seconds, before it stands upright. If the choice comes during the fall, the loop is
        // never entered.
        while (!opanState && touchParameter >= 0)
        {
            shake.PlayForward();
            yield return Wait.Seconds(ShakeSeconds);
        }
        shake.Enabled = false;
        rewardBox.LocalEuler = Vector3.Zero;
    }

    /// <summary>Chooses this box, while the key is ready and no box is chosen yet.</summary>
    public void BoxClick()
    {
        // Since RewardBoxOpenSet sets opanState on all the boxes, a second tap on this box or
        // another one ends here.
        if (!rewardPop.elephantShop.KeyIsReady || opanState)
            return;
        touchParameter = Touched;
        opanState = true;
        rewardPop.RewardBoxOpenSet();
        rewardPop.StartRewardEffect();
        Sfx.Play(Sounds.ElephantBoxOpens);
        // The shaking routine is cut off here and never reaches its own last lines, which is why
        // Open switches the shake off itself.
        routine?.Stop();
        routine = Run(Open());
    }

    IEnumerator Open()
    {
        shake.Enabled = false;
        yield return Wait.Seconds(OpenPause);
        rewardBox.SetActive(false);
        // Passes the picture already loaded for this box, so the popup reuses its texture instead
        // of looking up the icon again.
        rewardPop.SelectElephantMtrlActive(Node, itemIndex, itemTexture, rewardItemData);
        Requests.DBSend_GetNpcShopRewardElephant(
            e_ServerPHPType.Order,
            rewardPop.elephantShop.shopNum,
            rewardItemData.rewardKey
        );
    }

    /// <summary>
    /// Reveals a box that was not chosen. It shows the reward in the box's own group and sends
    /// nothing to the server.
    /// </summary>
    public void ElephantShopBoxOpen(bool playSound)
    {
        shake.Enabled = false;
        if (playSound)
            Sfx.Play(Sounds.ElephantBoxOpens);
        mtrlLabel.Text = Numerals.Times(rewardItemData.reward_amount, "X");
        elephantMtrl.SetActive(true);
        routine?.Stop();
        routine = Run(HideBoxSoon());
    }

    IEnumerator HideBoxSoon()
    {
        // The reward appears over the chest at once, and the chest goes half a second later,
        // leaving the reward alone.
        yield return Wait.Seconds(ShownSeconds);
        rewardBox.SetActive(false);
    }
}
