namespace Mewbury.Client.UI;

// The counter of the care spots in a friend's town, under the friend's plate.
public sealed partial class UIMain
{
    public Label friendCareCount = null!;
    public Label friendCareTotCount = null!;

    Widget CareCounter() =>
        Card(
            Row(
                8,
                Icon("care_heart", 48),
                friendCareCount = Amount("0", 36),
                Text("/", 32),
                friendCareTotCount = Amount("0", 36)
            )
        );

    public void SetCareCounter(int count, int total) =>
        (friendCareCount.Text, friendCareTotCount.Text) = ($"{count}", $"{total}");

    public void ShowCareCounter(bool shown) => friendCareGobj.Alpha = shown ? 1 : 0;
}
