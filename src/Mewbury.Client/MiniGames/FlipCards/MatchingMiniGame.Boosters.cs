namespace Mewbury.Client.MiniGames;

// The two boosters that act on the board: one takes a random pair away, one shows every face for a while.
public sealed partial class MatchingMiniGame
{
    const float ShowEndPause = 0.5f;

    /// <summary>Turns up a pair at random and takes it away for points, as if the player had found it.</summary>
    public void BoomItem()
    {
        if (cards.Length == 0)
            return;
        int r = Dice.Range(0, cards.Length);
        GameScore(gMatchingCardBalanceData.GetPoint);
        if (cards[r].IsRemoved)
            r = Array.FindIndex(cards, card => !card.IsRemoved) is int left and >= 0 ? left : r;
        cardSelected = r;
        var chosen = cards[r];
        foreach (var mate in cards.Where(card => card.SpriteID == chosen.SpriteID && card != chosen).ToList())
        {
            AddItemEff(mate.Node, chosen.Node);
            mate.Flip();
            chosen.Flip();
            AddMatchEff(mate.Node, chosen.Node);
            CollectSpecial(chosen, mate);
            foreach (var card in new[] { mate, chosen })
            {
                card.InactiveBoom();
                RealCardList.Remove(card);
            }
        }
        (cardLeft, SpawnCount) = (cardLeft - 2, SpawnCount - 2);
        if (cardLeft == 0 && gRunTime > 0)
        {
            isCanClick = false;
            NextGame(stageLevel);
        }
        (spriteSelected, cardSelected, isBoomClick) = (-1, -1, false);
        UsedItem(gCurrentItem);
    }

    public void StartShowItem() => Run(ShowItem());

    /// <summary>Every face shows for the open time; the clock stands meanwhile.</summary>
    public IEnumerator ShowItem()
    {
        isCanClick = false;
        foreach (var card in RealCardList)
            card.Flip();
        UsedItem(gCurrentItem);
        yield return Wait.Seconds(gMatchingCardBalanceData.Opentime);
        yield return HideItem();
    }

    IEnumerator HideItem()
    {
        foreach (var card in RealCardList)
            card.Flip();
        yield return Wait.Seconds(ShowEndPause);
        isCanClick = true;
    }

    public void UsedItem(UIPanelMatchingMiniGame.eMatchingItem item)
    {
        panel.ItemUseComplete(item);
        (IsItemUsing, gCurrentItem) = (false, UIPanelMatchingMiniGame.eMatchingItem.NONE);
    }
}
