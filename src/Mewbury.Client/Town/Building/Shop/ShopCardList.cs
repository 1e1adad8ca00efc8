namespace Mewbury.Client.Town;

/// <summary>A row of cards in the building shop, five of them in view.</summary>
public abstract class ShopCardList : VqScroll
{
    public const float Width = 1500;
    const int CardsInView = 5;
    const int FocusSlot = 2;
    const float SpringStrength = 8;

    public UIBuilding uiBuild = null!;

    protected static T Make<T>(UIBuilding shop, Func<T, Piece> card)
        where T : ShopCardList, new()
    {
        var list = new T { uiBuild = shop };
        var made = HorizontalList(Width, _ => Stack(card(list)), gap: 12).Bare();
        list.itemSize = made.ItemSize;
        made.Node.Add(list);
        made.DestroyNow();
        return list;
    }

    protected IEnumerable<T> Cards<T>()
        where T : Component => Node.AllInChildren<T>();

    protected void ShowCards(int count)
    {
        ShowEntries(count);
        mScroll.Spring.Enabled = false;
        mScroll.Enabled = !TutorialGate.IsLocking && count > CardsInView;
    }

    /// <summary>Scrolls a card beyond the third into the third place, as far as the list goes.</summary>
    protected void BringIntoView(int position, Action? arrived = null)
    {
        var steps = Math.Min(position - FocusSlot, maxIndex + 1 - CardsInView);
        if (steps > 0)
            mScroll.SpringTo(mPanel.Node.LocalPosition - Vector3.UnitX * steps * itemSize, SpringStrength, arrived);
        else
            arrived?.Invoke();
    }

    /// <summary>The row that a link asked for, or without a link the first new one.</summary>
    protected int PositionToShow(List<FieldUnitShopData_DB> rows) =>
        rows.FindIndex(row =>
            uiBuild.shopLinkUnitIndex < 1 ? row.new_state == 1 : row.unit_index == uiBuild.shopLinkUnitIndex
        );
}
