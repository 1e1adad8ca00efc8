/*
 * Answers null as the review link for whatever review type is asked.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public string? GetReviewLink(int reviewType) => null;
}
