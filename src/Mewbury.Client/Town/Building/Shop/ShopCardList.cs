namespace Mewbury.Client.Town;

/// <summary>A row of cards in the building shop, five of them in view.</summary>
public abstract class ShopCardList : VqScroll
{
    public const float Width = 1500;
    protected const int CardsInView = 5;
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

    /// <summary>Whether the card at a position lies beyond the third place, so that the list scrolls to it.</summary>
    protected static bool LiesBeyondFocus(int position) => position > FocusSlot;

    /// <summary>Where a card lies along the list, and where the third place lies.</summary>
    protected (Vector3 Target, Vector3 CentreTarget) FocusOn(int position) =>
        (Vector3.UnitX * position * itemSize, Vector3.UnitX * FocusSlot * itemSize);

    /// <summary>Springs the list so that the target lands on the centre target, as far as the list goes.</summary>
    protected void SpringCentreTo(Vector3 target, Vector3 centreTarget, Action finished)
    {
        if (!CacheScrollView())
            return;
        var furthest = Math.Max(0, maxIndex + 1 - CardsInView) * itemSize;
        var by = Math.Min(target.X - centreTarget.X, furthest);
        mScroll.SpringTo(mPanel.Node.LocalPosition - Vector3.UnitX * by, SpringStrength, finished);
    }

    /// <summary>The row that a link asked for, or without a link the first new one.</summary>
    protected int PositionToShow(List<FieldUnitShopData_DB> rows) =>
        rows.FindIndex(row =>
            uiBuild.shopLinkUnitIndex < 1 ? row.new_state == 1 : row.unit_index == uiBuild.shopLinkUnitIndex
        );
}
