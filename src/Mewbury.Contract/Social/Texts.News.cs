/*
 * Gives the wording for the town news: its title, its loading and empty states, and the gift that
 * an item can bring.
 */
namespace Mewbury.Contract;

// The news of the town and the notices that the server writes.
public static partial class Texts
{
    [English("No news today")]
    public const int NewsNoneTitle = 3231;

    [English("When something happens in Mewbury, you will read it here first.")]
    public const int NewsNoneText = 3232;

    [English("Town News")]
    public const int NewsTitle = 30100;

    [English("Take a look")]
    public const int NewsFollow = 30101;

    /// <summary>
    /// The colon is part of the caption; the gift itself is shown apart, as there is no
    /// placeholder.
    /// </summary>
    [English("Gift:")]
    public const int NewsGift = 30102;

    [English("Fetching the news…")]
    public const int NewsLoading = 30103;

    [English("A gift from the Town News")]
    public const int NewsGiftParcel = 30104;
}
