namespace Mewbury.Client.Social;

/// <summary>Pages through a list of lines by their numbers, from 1 round to the last and back.</summary>
public static class MentPaging
{
    public static int Previous(int index, int count) => index <= 1 ? count : index - 1;

    public static int Next(int index, int count) => index >= count ? 1 : index + 1;

    /// <summary>Shows the line of a number, and the counter "number/count"; a missing number leaves the text.</summary>
    public static void Show(List<s_MarketMapMentData> lines, int index, Label text, Label counter)
    {
        if (lines.Exists(line => line.index == index))
            text.Text = lines.Find(line => line.index == index).content;
        counter.Text = $"{index}/{lines.Count}";
    }
}
