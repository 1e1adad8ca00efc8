/*
 * Lays the pictures out in rows of three, numbered 0, -1, -2 and so on downwards.
 * SetProfileIconScroll sorts the list and initScroll shows the rows; itemCustom turns a row index
 * back into list positions, and Fill keeps the parent's selection frame on the right cell.
 */
namespace Mewbury.Client.Social;

/// <summary>The profile pictures, three to a row, in the order of their index.</summary>
public partial class ProfileIconScroll : VqScroll
{
    public const int PerRow = 3;

    /// <summary>Rows from this many on scroll.</summary>
    const int ScrollingRows = 4;

    public List<s_ProfileIcon> profileIconData = [];
    /// <summary>
    /// Must be set before rows are filled, since Fill reads the selection from it.
    /// </summary>
    public UIPanelUserProfile parentScript = null!;

    public void SetProfileIconScroll(List<s_ProfileIcon> rows)
    {
        profileIconData = rows;
        // Sorts the caller's own list, which is kept and not copied.
        profileIconData.Sort(CompareIndexLow);
        initScroll();
    }

    public static int CompareIndexLow(s_ProfileIcon x, s_ProfileIcon y) => x.index.CompareTo(y.index);

    /// <summary>One row index for each row begun, counting down from 0.</summary>
    public static int MinIndexFor(int count) => count % PerRow == 0 ? -(count / PerRow) + 1 : -(count / PerRow);

    public void initScroll()
    {
        // 7 pictures give -2 and so three rows, 6 give -1 and two rows, and none give 1 and no
        // row.
        int minimum = MinIndexFor(profileIconData.Count);
        ShowEntries(1 - minimum);
        // 9 pictures make three rows and stay still; the tenth begins a fourth and turns scrolling
        // on.
        mScroll.Enabled = -minimum > ScrollingRows - 2;
    }

    protected override void itemCustom(Node row, int index)
    {
        for (int c = 0; c < PerRow; c++)
        {
            var cell = row.Children[c];
            // Row -2 and column 1 give picture 2 * 3 + 1 = 7; cells past the end of the list are
            // hidden.
            int icon = Math.Abs(index) * PerRow + c;
            cell.SetActive(icon < profileIconData.Count);
            if (cell.IsActive)
                Fill(cell, profileIconData[icon]);
        }
    }

    void Fill(Node cell, s_ProfileIcon icon)
    {
        cell.Require<ProfileIconItem>().SetProfileIcon(icon);
        // A cell that holds the frame but now shows another picture has to give it up.
        if (icon.index == parentScript.SelectProfileIndex)
            parentScript.SetSelectSpritePosition(icon.index, cell, true);
        else if (parentScript.IsFrameIn(cell))
            parentScript.SetSelectSpritePosition(icon.index, cell, false);
    }
}
