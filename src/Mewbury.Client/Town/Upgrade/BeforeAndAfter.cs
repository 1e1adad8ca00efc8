using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>A figure as it is, and as a level makes it.</summary>
public sealed class BeforeAndAfter : Element
{
    Label before = null!,
        after = null!;
    Node arrow = null!;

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
        before.SetActive(now != then);
        arrow.SetActive(now != then);
    }

    /// <summary>The residents of a merge house at a level and at the next one.</summary>
    public void ShowResidents(FieldUnit house, int level)
    {
        Holder.UpgradeMaxPeopleCnt(
            house.unit_index,
            level,
            house.upgrade_max_level,
            out var current,
            out var next,
            out var most
        );
        Show($"{(level < house.upgrade_max_level ? current : next)}/{most}", $"{next}/{most}");
    }
}
