using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>A figure as it is, and as a level makes it.</summary>
public sealed class BeforeAndAfter : Element
{
    public Label before { get; private set; } = null!;
    public Label after { get; private set; } = null!;
    public Node arrow { get; private set; } = null!;

    public static Sprite Arrow() => Icon(Skin.Right, 40).Tinted(Theme.Orange);

    public static BeforeAndAfter Build(string icon)
    {
        var row = new BeforeAndAfter();
        return Row(
            22,
            Icon(icon, 96),
            row.before = Amount(size: 50),
            row.arrow = Arrow(),
            row.after = Amount(size: 62).Tinted(Theme.Good)
        )
            .Node.Add(row);
    }

    public void Show(string now, string then)
    {
        (before.Text, after.Text) = (now, then);
        ShowChange();
    }

    /// <summary>Leaves the figure alone when the level does not change it.</summary>
    public void ShowChange()
    {
        before.SetActive(before.Text != after.Text);
        arrow.SetActive(before.Text != after.Text);
    }

    /// <summary>The residents of a merge house at a level and at the next one.</summary>
    public void ShowResidents(FieldUnit house, int level)
    {
        var (now, then) = Residents(house, level);
        Show(now, then);
    }

    /// <summary>A merge house's residents against its most, at a level and at the next one.</summary>
    public static (string Now, string Then) Residents(FieldUnit house, int level)
    {
        Holder.UpgradeMaxPeopleCnt(
            house.unit_index,
            level,
            house.upgrade_max_level,
            out var current,
            out var next,
            out var most
        );
        return (
            $"{Numerals.Grouped((level < house.upgrade_max_level ? current : next))}/{Numerals.Grouped(most)}",
            $"{Numerals.Grouped(next)}/{Numerals.Grouped(most)}"
        );
    }
}
