using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>What the screens of quests and missions show and do alike.</summary>
public static class MissionViews
{
    public static readonly Color Unavailable = Color.Bytes(128, 128, 128);

    public static Texture? IconOf(e_ResourceType kind, string? name) =>
        GameResManager.Instance.LoadTextureResAssetBundle(kind, name);

    /// <summary>The first letter of a quest's icon names its set.</summary>
    public static Texture? GetQuestIconTexture(string? questImg) =>
        IconOf(
            questImg switch
            {
                ['C', ..] => e_ResourceType.ICON_CHAR,
                ['m', ..] => e_ResourceType.ICON_ITEM,
                _ => e_ResourceType.ICON_BUILD,
            },
            questImg
        );

    /// <summary>The picture of a daily or time-attack mission.</summary>
    public static Texture? MissionIcon(int kind, int value, s_DailyBingo row) =>
        (eMissionKind)kind switch
        {
            eMissionKind.HARVESTING_SPECIAL_COUNT => IconOf(
                e_ResourceType.ICON_ITEM,
                Tables.MaterialDataByIndex(value).icon
            ),
            eMissionKind.AD => IconOf(e_ResourceType.ICON_ITEM, row.bingo_image),
            _ => IconOf(e_ResourceType.ICON_BUILD, row.bingo_image),
        };

    /// <summary>Flies a reward from a widget to its counter, which catches up when it lands. It credits nothing.</summary>
    public static void Fly(this s_RewardItemData reward, Vector3 from) =>
        reward.FlyTo(from, Ui.GetBezierCurveEndWorldPosition(reward.reward_kind));

    /// <summary>Cats and roulette stars have no counter to fly to, nor has a kind whose counter is not shown.</summary>
    public static void FlyIfCounted(this s_RewardItemData reward, Vector3 from)
    {
        if (!reward.HasNoFlight())
            reward.FlyIfItHasACounter(from);
    }

    /// <summary>
    /// Flies a taken quest reward from a place on the screen, and credits gold, gems and experience at once; the other
    /// kinds come with the server's reply. A kind without a counter to fly to does not fly, but the server grants it all
    /// the same, so it is still credited.
    /// </summary>
    public static void FlyAndCredit(this s_RewardItemData reward, Vector3 from)
    {
        reward.FlyIfItHasACounter(from);
        if (reward.IsBalance())
            Ui.UpdateRewardItemLocalData(reward);
    }

    static void FlyIfItHasACounter(this s_RewardItemData reward, Vector3 from)
    {
        var end = Ui.GetBezierCurveEndWorldPosition(reward.reward_kind);
        if (!end.IsNowhere())
            reward.FlyTo(from, end);
    }

    static void FlyTo(this s_RewardItemData reward, Vector3 from, Vector3 end)
    {
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefabEndPositionVector3(from, reward, true, end, true, false);
        flight.ItemBezierCurveSingleEndCallBack = User.DropCurveSingleEnd;
    }

    /// <summary>A cat that the player has already is paid as the material that cats grow with.</summary>
    public static s_RewardItemData UnlessOwned(this s_RewardItemData reward) =>
        reward.IsCat() && User.IsConstainsHero(reward.reward_value)
            ? new(e_RewardType.Mater, Tables.gCatUpgradeMtrlIdx, reward.reward_amount)
            : reward;

    public static void StartDialogue(int number, Action<UIConv>? started = null) =>
        Ui.OpenThen<UIConv>(
            e_UiPanel.Conv,
            dialogue =>
            {
                dialogue.StartOpenConv(number, CONV_NIGHT_ACTION.NONE);
                started?.Invoke(dialogue);
            }
        );

    public static void ShowGuide(int guide) =>
        Ui.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(guide, false);

    public static void RemoveProductRings()
    {
        if (Ui.GetUIProductDragState())
            Ui.GetUIProductDragScrt().ProductDragDelete();
        if (Ui.GetUIProductV2DragState())
            Ui.GetUIProductV2DragScrt().ProductDragDelete();
    }

    /// <summary>Points a small finger at a button of the main screen.</summary>
    public static Node AddClickFinger(Node button)
    {
        const int depth = 1003;
        const float scale = 0.7f;
        var finger = QzFingerManager.Instance.GetClickFingerObj().Instantiate(button);
        finger.Child(0).SetActive(false);
        finger.Get<Panel>()?.Depth = depth;
        finger.LocalScale = new(scale);
        finger.SetActive(true);
        FingerTurns.Current.Take(finger, PointingGuide.NewButton);
        return finger;
    }

    /// <summary>Closes in on a place ever more slowly, and ends exactly there.</summary>
    public static IEnumerator Glide(this Node node, Vector3 to, float speed, float nearEnough)
    {
        while (Vector3.Distance(node.LocalPosition, to) >= nearEnough)
        {
            node.LocalPosition = Vector3.Lerp(node.LocalPosition, to, Maths.Clamp01(speed * Clock.Delta));
            yield return null;
        }
        node.LocalPosition = to;
    }

    /// <summary>For layouts: gives a piece the component whose fields it has just filled.</summary>
    public static T Driven<T>(this Component piece, T script)
        where T : Component => piece.Node.Add(script);

    /// <summary>For layouts: a mark that pops in when its tween is played.</summary>
    public static T Popping<T>(this T piece, out ScaleTween tween, float from = 2.5f)
        where T : Component
    {
        piece.WithTween(out tween);
        (tween.From, tween.Ease) = (new(from), Ease.Overshoot);
        return piece;
    }

    /// <summary>For layouts: a piece that throbs while its tween is enabled.</summary>
    public static T Throbbing<T>(this T piece, out ScaleTween tween)
        where T : Component
    {
        piece.WithTween(out tween, 0.5f);
        (tween.To, tween.Style, tween.Ease) = (new(1.08f), TweenStyle.PingPong, Ease.InOut);
        return piece;
    }

    /// <summary>Starts or stops a scale tween, with its node at its usual size.</summary>
    public static void SetRunning(this ScaleTween tween, bool runs) =>
        (tween.Enabled, tween.Node.LocalScale) = (runs, Vector3.One);

    /// <summary>Shows a reward in each cell, and hides the cells that are left over.</summary>
    public static void ShowRewards(this ItemCell[] cells, List<s_RewardItemData> rewards)
    {
        foreach (var (i, cell) in cells.Index())
        {
            cell.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                cell.Show(GameResManager.Instance.RewardIcon(rewards[i]), rewards[i].reward_amount);
        }
    }

    public static Sprite Tick(float size) =>
        Sprite(Skin.RoundButton(Tone.Go), size, size).Holding(Icon(Skin.Check, size * 0.55f).At(0, size * 0.04f));
}
