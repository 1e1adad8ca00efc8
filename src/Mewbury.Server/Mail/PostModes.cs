namespace Mewbury.Server;

/// <summary>
/// The post box: the parcels that the game sends, the town's own notices and news, and the word of what others
/// wrote in guest books to the player.
/// </summary>
static class PostModes
{
    const int ReadMark = 1;
    const int Claim = 2;
    const int Claimed = 1;
    const int Opened = 0;
    const string English = "EN";
    const string FromTheTown = "0";
    const string NoNickname = "";
    const int NoReview = 0;

    const int NoteUnused = 0;
    const int ReadTypeInEcho = 1;
    const int Acknowledged = 1;

    /// <summary>Unread parcels, new comments in the own guest book and new replies in others'.</summary>
    [Mode("postboxstat")]
    static object Counts(Account account)
    {
        var fresh = account.ReadState<GuestBookNotes>().Kept(account).Where(kept => !kept.Note.IsOpened).ToList();
        return new[]
        {
            Live(account.ReadState<Mailbox>(), account.Now).Count(parcel => !parcel.IsRead),
            fresh.Count(kept => kept.Note.Owner == account.Id),
            fresh.Count(kept => kept.Note.Owner != account.Id),
        };
    }

    /// <summary>From the player's second day on, the town posts a gift for an advert at the first sign-in of a day.</summary>
    [AtSignIn]
    static void PostAdvertGift(Account account, UserInfo info)
    {
        if (account.Profile.Created.Date < account.Now.Date)
            account
                .State<Mailbox>()
                .DeliverAdvert(PostTables.AdvertGift, Mewbury.Contract.Texts.PostAdvertParcel, account.Now);
    }

    [Mode("postboxlist")]
    static object List(Account account)
    {
        var box = account.State<Mailbox>();
        box.Parcels.RemoveAll(parcel => IsOver(parcel, account.Now) || parcel is { IsNotice: true, IsRead: true });
        return box.Parcels.Select(parcel => Row(account, parcel));
    }

    /// <param name="kind">1 marks the parcel read, 2 claims it.</param>
    [Mode("postboxreward")]
    static object Open(Account account, int id, int kind)
    {
        var box = account.State<Mailbox>();
        var parcel = box.Parcels.Find(each => each.Id == id) ?? throw Refusal.NotFound($"parcel {id}");
        if (kind == ReadMark)
        {
            parcel.IsRead = true;
            return new[] { ReadMark };
        }
        Refusal.Unless(kind == Claim, "A parcel is read or claimed.");
        Refusal.Unless(!parcel.IsNotice, "A notice is read, not claimed.");
        Refusal.Unless(!IsOver(parcel, account.Now), "The parcel has run out.");
        if (parcel.Reward.Kind == e_RewardType.Summon)
        {
            var item = SummonDraws.Item(parcel.Reward);
            box.Parcels.Remove(parcel);
            return (Claimed, new[] { SummonDraws.Draw(account, item, parcel.Reward.Amount) });
        }
        box.Parcels.Remove(parcel);
        var reward = AsOwned(account, parcel.Reward);
        account.Grant(reward);
        return (Claimed, CatRows(parcel.Reward, reward));
    }

    /// <summary>Only a gift for an advert may be deleted unclaimed.</summary>
    [Mode("postboxdel")]
    static void Delete(Account account, int id)
    {
        var box = account.State<Mailbox>();
        var parcel = box.Parcels.Find(each => each.Id == id) ?? throw Refusal.NotFound($"parcel {id}");
        Refusal.Unless(parcel.Kind == ParcelKinds.Advert, "Only a gift for an advert is deleted.");
        box.Parcels.Remove(parcel);
    }

    [Mode("communitylist")]
    static object Posts(Account account)
    {
        var board = account.State<Noticeboard>();
        board.CatchUp(account.Now);
        return PostTables
            .Posts.Where(post => !board.Confirmed.Contains(post.Index))
            .Select(post => PostRow(post, board));
    }

    /// <param name="readType">0 when the post is opened, 1 when it is acknowledged.</param>
    [Mode("communityread")]
    static void ReadPost(Account account, int index, int readType)
    {
        Refusal.Unless(PostTables.Posts.Any(post => post.Index == index), $"There is no post {index}.");
        var board = account.State<Noticeboard>();
        board.CatchUp(account.Now);
        board.Opened.Add(index);
        if (readType != Opened)
            board.Confirmed.Add(index);
    }

    /// <summary>
    /// The replies under the player's comments in others' books that the player has not acknowledged, newest first.
    /// Comments in the player's own book are only counted: the player reads them in the book.
    /// </summary>
    [Mode("bbsaddlist")]
    static object Notes(Account account) =>
        account
            .ReadState<GuestBookNotes>()
            .Kept(account)
            .Where(kept => kept.Note.Owner != account.Id)
            .Select(kept => NoteRow(account, kept.Note, kept.Post));

    /// <summary>Opening a note marks it read; acknowledging it takes it out of the post box.</summary>
    [Mode("bbsreadyn")]
    static void ReadNote(Account account, int id)
    {
        var notes = account.State<GuestBookNotes>();
        var note = notes.Notes.Find(each => each.Id == id) ?? throw Refusal.NotFound($"note {id}");
        var readType = account.Call.Request[Envelope.Ping].Optional(ReadTypeInEcho);
        if (readType.Text == $"{Acknowledged}")
            notes.Notes.Remove(note);
        else
            note.IsOpened = true;
    }

    static object[] NoteRow(Account account, GuestBookNote note, Post post)
    {
        var writer = account.Call.Accounts.Find(note.Writer);
        var profile = writer?.ReadState<Profile>();
        return
        [
            note.Id,
            note.Writer,
            Neighbourhood.NameOf(note.Writer, profile?.Nickname ?? "", account),
            profile is null ? "" : CareModes.PhotoOf(profile),
            writer is null ? post.Text : Neighbourhood.WordsOf(writer, post.Text, account),
            WireTime.Short.Write(post.Written),
            NoteUnused,
            note.Owner,
        ];
    }

    static IEnumerable<Parcel> Live(Mailbox box, DateTime now) => box.Parcels.Where(parcel => !IsOver(parcel, now));

    static bool IsOver(Parcel parcel, DateTime now) => parcel.Sent + PostTables.ParcelKeeps <= now;

    static object[] Row(Account account, Parcel parcel) =>
        [
            0,
            parcel.IsNotice ? $"{parcel.Sender}" : FromTheTown,
            WireTime.Short.Write(parcel.Sent + PostTables.ParcelKeeps),
            parcel.Kind,
            parcel.IsNotice
                ? Array.Empty<int[]>()
                : new[] { new[] { (int)parcel.Reward.Kind, parcel.Reward.Value, parcel.Reward.Amount } },
            InEveryLanguage(Texts(parcel)),
            parcel.IsRead ? 1 : 0,
            0,
            $"{Cats.First.Index}",
            parcel.Id,
            NoReview,
            parcel.IsNotice ? NicknameOf(account, parcel.Sender) : NoNickname,
        ];

    static string NicknameOf(Account account, long player) =>
        account.Call.Accounts.Find(player)?.ReadState<Profile>().Nickname is { } nickname
            ? Neighbourhood.NameOf(player, nickname, account)
            : NoNickname;

    static string[] Texts(Parcel parcel) =>
        parcel.Letter is { } letter
            ? [letter.Title, letter.From, letter.Message]
            :
            [
                LabelTexts.Of(parcel.Label),
                LabelTexts.Of(Mewbury.Contract.Texts.PostFromTown),
                LabelTexts.Of(Mewbury.Contract.Texts.PostGiftMessage),
            ];

    /// <summary>The texts once in English and once in each translated language; the client reads its own.</summary>
    static object InEveryLanguage(string[] english) =>
        Translation
            .All.Select(language => (language.Code, english.Select(text => language.Text(text) ?? text).ToArray()))
            .Prepend((English, english));

    /// <summary>A cat that the player has already is given as treats, as the client books it.</summary>
    static Reward AsOwned(Account account, Reward reward)
    {
        if (!reward.Kind.IsCat() || !account.Cats.All.Exists(cat => cat.Index == reward.Value))
            return reward;
        int copies = reward.Kind == e_RewardType.Character ? reward.Amount : 0;
        return Reward.Material(Goods.CatTreat.Index, copies);
    }

    /// <summary>The client books cats itself, so none of them is marked as turned into something else.</summary>
    static object CatRows(Reward sent, Reward given) =>
        sent.Kind.IsCat()
            ? new[] { new object[] { 0, 0, sent.Amount, 0, 0, new[] { (int)given.Kind, given.Value, given.Amount } } }
            : Array.Empty<object>();

    static object[] PostRow(CommunityPostRow post, Noticeboard board) =>
        [
            post.Index,
            post.Type,
            post.Cat,
            InEveryLanguage([post.Title, post.Message]),
            (post.PictureSource, post.Picture),
            post.Link,
            WireTime.Short.Write(board.WeekEnds),
            board.Opened.Contains(post.Index) ? 0 : 1,
            board.Confirmed.Contains(post.Index) ? 1 : 0,
        ];
}
