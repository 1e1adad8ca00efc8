namespace Mewbury.Server;

/// <summary>
/// The town's news: which of them the player has read, and whose gift the player has taken. News without a gift counts
/// as taken, or the mark of the news button would wait for a gift that never comes.
/// </summary>
static class NewsModes
{
    const int Given = 1;
    const int NotGiven = 0;

    [Mode("notice")]
    static object List(Account account, string language)
    {
        var board = account.ReadState<Noticeboard>();
        return NewsTables.All.Select(news => Row(news, board, language));
    }

    /// <summary>The popup reports its placeholder, 0, when there is no news; that is no news to mark.</summary>
    [Mode("noticeread")]
    static void Read(Account account, int index)
    {
        if (NewsTables.All.Any(news => news.Index == index))
            account.State<Noticeboard>().NewsRead.Add(index);
    }

    /// <summary>
    /// Posts a piece of news' gift once, to be claimed in the post box. News without a gift is taken as given, so that
    /// its mark goes out.
    /// </summary>
    [Mode("noticereward")]
    static object Give(Account account, int index)
    {
        var news = Find(index);
        if (!account.State<Noticeboard>().NewsRewarded.Add(index))
            return new[] { NotGiven };
        if (news.Gift is { } gift)
            account.Mail(gift, Texts.NewsGiftParcel);
        return new[] { Given };
    }

    static NewsRow Find(int index) =>
        NewsTables.All.FirstOrDefault(news => news.Index == index) ?? throw Refusal.NotFound($"news {index}");

    static object[] Row(NewsRow news, Noticeboard board, string language) =>
        [
            news.Index,
            news.Gift is { } gift ? new[] { (int)gift.Kind, gift.Value, gift.Amount } : Array.Empty<int>(),
            ServerTexts.In(language, news.Title),
            ServerTexts.In(language, news.Text),
            news.Picture,
            news.Link,
            board.NewsRead.Contains(news.Index) ? 1 : 0,
            news.Gift is null || board.NewsRewarded.Contains(news.Index) ? 1 : 0,
        ];
}
