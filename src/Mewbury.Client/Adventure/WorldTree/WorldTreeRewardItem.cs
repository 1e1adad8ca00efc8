namespace Mewbury.Client.Adventure;

/// <summary>One find of the wishing tree, which pops in after a delay and tells what it is while pressed.</summary>
public sealed class WorldTreeRewardItem : Element
{
    public const float Size = 132;

    public s_RewardItemData gRewardItemData;
    public ItemCell cell = null!;
    public ScaleTween[]? gTweens;
    public int gDataIdx;

    public Picture gItemTex => cell.Icon;
    public Label gItemAmountLabel => cell.Count;

    public static WorldTreeRewardItem Build()
    {
        var item = new WorldTreeRewardItem();
        var cell = ItemCell(Size).WithTween(out ScaleTween pop, 0.25f);
        (item.cell, item.gTweens) = (cell, [pop]);
        cell.Node.Add(item);
        return item;
    }

    /// <summary>Shows find <paramref name="index"/> of the live tree. Gold and gems tell nothing more when pressed.</summary>
    public void ItemSet(int index, Action<Node, bool>? pressed) =>
        ItemSet(index, GameDataManager.Instance.WorldTreeDBData.specialRewardDataList[index], pressed);

    public void ItemSet(int index, s_RewardItemData reward, Action<Node, bool>? pressed)
    {
        gDataIdx = index;
        gRewardItemData = reward;
        gItemTex.ShowIcon(reward);
        gItemAmountLabel.Text = Numerals.Grouped(reward.reward_amount);
        if (pressed is not null && reward.reward_kind is not (e_RewardType.Gold or e_RewardType.Cash))
            Node.Listen().Pressed = pressed;
    }

    public void TweenEffect(float wait, Action? finished) => TweenEffect(wait, gDataIdx, finished);

    /// <summary>Pops in after <paramref name="step"/> delays; the first tween alone calls back.</summary>
    public void TweenEffect(float wait, int step, Action? finished)
    {
        if (gTweens is null)
            return;
        for (int i = 0; i < gTweens.Length; i++)
        {
            var tween = gTweens[i];
            tween.ResetToStart();
            tween.Delay = step * wait;
            SetTweenOnFinished(tween, i == 0 ? finished : null);
            tween.From = Vector3.Zero;
            tween.To = Vector3.One;
            tween.PlayForward();
        }
    }

    public static bool SetTweenOnFinished(Tween tween, Action? finished)
    {
        tween.Finished = finished;
        return finished is not null;
    }

    public void TweenQuickFinish()
    {
        if (!Node.IsActiveInTree || gTweens is null)
            return;
        foreach (var tween in gTweens)
        {
            var finished = tween.Finished;
            tween.Finish();
            finished?.Invoke();
        }
    }
}
