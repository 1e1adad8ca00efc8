/*
 * Checks the post box, the town's posts, the news, the ticker and the notes of the guest book, as
 * a client sees them over the wire. A test usually puts something into an account with Edit, asks
 * for a list, takes an id out of a row by its position, and acts on that id. The outcome is then
 * looked up twice, in the next reply and in the account itself. Time passes only through Wait on
 * the server's clock, so expiry and daily limits are tested without real delays.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social;

public class PostModeTests
{
    const int ReadMark = 1;
    const int Claim = 2;

    static readonly Reward Gold = Reward.Gold(120);

    /// <summary>
    /// Mails the rewards in the order given, before the client has asked for anything, so a test
    /// finds them in its first list. The caller owns the client and must dispose of it.
    /// </summary>
    static WireClient WithParcels(params Reward[] rewards)
    {
        var client = new WireClient(Saves.YoungTown);
        client.Edit(account => Array.ForEach(rewards, reward => account.Mail(reward, Texts.PostTitle)));
        return client;
    }

    static long GoldOf(WireClient client) => client.Read(account => account.Wallet.Gold);

    [Fact]
    public void A_parcel_is_listed_marked_read_and_claimed_once()
    {
        using var client = WithParcels(Gold);
        var row = client.Send("postboxlist").Single();
        int id = row[9].Int;
        // Within a row, field 4 holds the rewards, 5 the texts by language, 6 the read mark and 9
        // the id that later requests name.
        Assert.Equal((Gold, 0, "EN"), (row[4][0].Reward, row[6].Int, row[5][0][0].Text));
        Assert.Equal(LabelTexts.Of(Texts.PostTitle), row[5][0][1][0].Text);
        Assert.Equal(1, client.Send("postboxstat")[0].Int);

        // Marking as read changes the count of unread parcels from 1 to 0, yet the parcel stays
        // listed and can still be claimed.
        client.Send("postboxreward", id, ReadMark);
        Assert.Equal((0, 1), (client.Send("postboxstat")[0].Int, client.Send("postboxlist").Single()[6].Int));

        long gold = GoldOf(client);
        Assert.Equal(1, client.Send("postboxreward", id, Claim)[0].Int);
        Assert.Equal(gold + Gold.Amount, GoldOf(client));
        Assert.Empty(client.Send("postboxlist"));
        // The id is kept from the first list, so this repeats a claim on a parcel that is gone.
        // The gold is compared again because a refusal alone would not show that nothing was paid.
        Assert.NotEqual(ReturnCodes.Success, client.Try("postboxreward", id, Claim).Code);
        Assert.Equal(gold + Gold.Amount, GoldOf(client));
    }

    /// <summary>
    /// Each summon item of a parcel calls a cat of the rarity that its odds draw; a cat that the town has already comes as
    /// its treats. The items are told in the reply as they were drawn, and the parcel is gone.
    /// </summary>
    [Fact]
    public void A_summon_parcel_calls_a_cat_for_each_item_of_the_drawn_rarity_and_an_owned_one_as_treats()
    {
        // Odds of [0, 0, 100] leave the draw no choice of rarity. Which legend comes is still
        // random, so the checks below follow the reply instead of expecting fixed cats.
        var star = ProfileTables.Summons.Single(item => item.RarityOdds is [0, 0, 100]);
        using var client = WithParcels(new Reward(e_RewardType.Summon, star.Index, 3));
        int id = client.Send("postboxlist").Single()[9].Int;
        // The cats owned before the claim. The loop adds each new one, so a cat drawn twice in the
        // same parcel must come as a cat first and as treats the second time.
        var cats = client.Read(account => account.Cats.All.Select(cat => cat.Index).ToHashSet());
        int treats = client.Read(account => account.Stock[Goods.CatTreat.Index]);

        var drawn = client.Send("postboxreward", id, Claim)[1][0];

        Assert.Equal(3, drawn.Count);
        var legends = DrawRules.OfRarity(Rarity.Legend).Select(cat => cat.Index).ToHashSet();
        int owedTreats = 0;
        foreach (var item in drawn)
            if (item.Reward.Kind == e_RewardType.Character)
            {
                Assert.Contains(item[1].Int, legends);
                Assert.DoesNotContain(item[1].Int, cats);
                Assert.Equal((1, 1), (item[2].Int, item[3].Int));
                cats.Add(item[1].Int);
            }
            else
            {
                // The last entry of the treats table is the one for legends, the only rarity that
                // these odds can draw.
                Assert.Equal(Rewards.Of(Goods.CatTreat, DrawRules.TreatsForOwnedCat[^1]), item.Reward);
                owedTreats += item[2].Int;
            }
        // The reply was followed item by item to work out what the town should own now. The
        // account must agree, or the client would show cats or treats that the server never gave.
        Assert.Equal(cats, client.Read(account => account.Cats.All.Select(cat => cat.Index).ToHashSet()));
        Assert.Equal(treats + owedTreats, client.Read(account => account.Stock[Goods.CatTreat.Index]));
        Assert.Empty(client.Send("postboxlist"));
    }

    [Fact]
    public void A_parcel_of_a_summon_item_that_does_not_exist_is_refused_and_stays()
    {
        using var client = WithParcels(new Reward(e_RewardType.Summon, 99, 1));
        int id = client.Send("postboxlist").Single()[9].Int;
        Assert.NotEqual(ReturnCodes.Success, client.Try("postboxreward", id, Claim).Code);
        // The refused claim must not use up the parcel, so it is still listed afterwards.
        Assert.Single(client.Send("postboxlist"));
    }

    [Fact]
    public void A_parcel_carries_its_words_in_every_language_and_the_untranslated_ones_in_English()
    {
        using var client = WithParcels(Gold);
        var entries = client.Send("postboxlist").Single()[5];
        // Maps each language code to the second text of its entry, which names the sender; the
        // first text is the title.
        var texts = Enumerable
            .Range(0, entries.Count)
            .ToDictionary(at => entries[at][0].Text, at => entries[at][1][1].Text);

        Assert.Equal(["EN", "KO", "JA", "ES", "CHT"], texts.Keys);
        Assert.Equal(LabelTexts.Of(Texts.PostFromTown), texts["EN"]);
        Assert.Equal("뮤버리에서", texts["KO"]);
        Assert.Equal("De Mewbury", texts["ES"]);
    }

    [Fact]
    public void A_parcel_runs_out_after_its_time_and_a_deleted_one_is_gone()
    {
        using var client = WithParcels(Gold);
        client.Edit(account => account.State<Mailbox>().DeliverAdvert(Gold, Texts.PostAdvertParcel, account.Now));
        var rows = client.Send("postboxlist");
        // Field 3 is the kind of parcel: 0 for the one sent by Mail and 1 for the advert's. The
        // order matters below, where the rows are picked by place.
        Assert.Equal([0, 1], rows.Select(row => row[3].Int));
        // Only the advert parcel can be deleted. The mailed one is refused and must still be there
        // after the other has gone.
        Assert.NotEqual(ReturnCodes.Success, client.Try("postboxdel", rows[0][9].Int).Code);
        client.Send("postboxdel", rows[1][9].Int);
        Assert.Single(client.Send("postboxlist"));
        client.Wait(PostTables.ParcelKeeps);
        Assert.Equal(0, client.Send("postboxstat")[0].Int);
        Assert.Empty(client.Send("postboxlist"));
        // The stored parcels are looked at after the count and the list were asked for, since
        // passing time alone does not remove them, as the next test shows.
        Assert.Empty(client.Read(account => account.State<Mailbox>().Parcels));
    }

    [Fact]
    public void A_parcel_past_its_time_is_refused_without_being_listed_again()
    {
        using var client = WithParcels(Gold);
        int id = client.Send("postboxlist").Single()[9].Int;
        long gold = GoldOf(client);
        client.Wait(PostTables.ParcelKeeps);

        Assert.NotEqual(ReturnCodes.Success, client.Try("postboxreward", id, Claim).Code);
        // The parcel is still stored, as no list was asked for after the wait. The claim must
        // therefore check the time itself and not rely on an earlier clean-up.
        Assert.Equal((gold, 1), (GoldOf(client), client.Read(account => account.State<Mailbox>().Parcels.Count)));
    }

    [Fact]
    public void A_cat_already_owned_comes_as_treats()
    {
        // A reward of two copies of a cat that the town owns turns into two treats, one for each
        // copy.
        var owned = new Reward(e_RewardType.Character, Cats.First.Index, 2);
        using var client = WithParcels(owned);
        int treats = client.Read(account => account.Stock[Goods.CatTreat.Index]);
        var reply = client.Send("postboxreward", client.Send("postboxlist").Single()[9].Int, Claim);
        Assert.Equal(new Reward(e_RewardType.Mater, Goods.CatTreat.Index, 2), reply[1][0][5].Reward);
        Assert.Equal(treats + 2, client.Read(account => account.Stock[Goods.CatTreat.Index]));
    }

    [Fact]
    public void A_post_stops_being_new_when_opened_leaves_when_acknowledged_and_is_back_next_week()
    {
        using var client = new WireClient(Saves.YoungTown);
        var first = PostTables.Posts[0];
        Assert.All(client.Send("communitylist"), row => Assert.Equal(1, row[7].Int));
        // The last argument tells opening from acknowledging: 0 clears the new mark in field 7 and
        // keeps the post listed, 1 takes it off the list.
        client.Send("communityread", first.Index, 0);
        Assert.Equal(0, client.Send("communitylist")[0][7].Int);
        client.Send("communityread", first.Index, 1);
        Assert.DoesNotContain(client.Send("communitylist"), row => row[0].Int == first.Index);
        client.Wait(TimeSpan.FromDays(PostTables.PostDays));
        // After PostDays the same post is first again and carries its new mark, so neither the
        // opening nor the acknowledgement outlives the period.
        Assert.Equal(
            (first.Index, 1),
            (client.Send("communitylist")[0][0].Int, client.Send("communitylist")[0][7].Int)
        );
        Assert.NotEqual(ReturnCodes.Success, client.Try("communityread", 999, 0).Code);
        Assert.Empty(client.Send("bbsaddlist"));
    }

    [Fact]
    public void News_are_read_and_their_gift_is_posted_once()
    {
        using var client = new WireClient(Saves.YoungTown);
        var gifted = NewsTables.All.First(news => news.Gift is not null);
        var plain = NewsTables.All.First(news => news.Gift is null);
        client.Send("noticeread", 0);
        client.Send("noticeread", gifted.Index);
        long gems = client.Read(account => account.Wallet.Gems);
        // The first claim answers 1 and a repeated one 0. News without a gift also answers 1, so
        // that answer does not prove that something was posted.
        Assert.Equal(1, client.Send("noticereward", gifted.Index)[0].Int);
        Assert.Equal(0, client.Send("noticereward", gifted.Index)[0].Int);
        Assert.Equal(1, client.Send("noticereward", plain.Index)[0].Int);
        // The gift travels as a parcel, so the wallet must not change until that parcel is
        // claimed.
        Assert.Equal(gems, client.Read(account => account.Wallet.Gems));
        var parcel = client.Send("postboxlist").Single();
        Assert.Equal(gifted.Gift, parcel[4][0].Reward);
        Assert.Equal(LabelTexts.Of(Texts.NewsGiftParcel), parcel[5][0][1][0].Text);
        client.Send("postboxreward", parcel[9].Int, Claim);
        // Adds the gift's amount to the gems, which holds only while the first news with a gift
        // gives gems.
        Assert.Equal(gems + gifted.Gift!.Value.Amount, client.Read(account => account.Wallet.Gems));
        var row = client.Send("notice", "EN").Single(each => each[0].Int == gifted.Index);
        Assert.Equal((1, 1, gifted.Gift), (row[6].Int, row[7].Int, row[1].Reward));
    }

    [Fact]
    public void The_ticker_runs_the_lines_of_the_day_once_a_day()
    {
        using var client = new WireClient(Saves.YoungTown);
        // The reply is one row that holds all lines of the day. A second request on the same day
        // gets no row, and the next day brings one again.
        Assert.Equal(TickerTables.LinesADay, client.Send("ingamenotice", "EN").Single().Count);
        Assert.Empty(client.Send("ingamenotice", "EN"));
        client.Wait(TimeSpan.FromDays(1));
        Assert.Single(client.Send("ingamenotice", "EN"));
    }

    [Fact]
    public void The_ticker_and_the_news_read_in_the_language_that_the_client_names()
    {
        using var client = new WireClient(Saves.YoungTown);
        // The lines depend on the day, so they are looked up with the server's clock and not the
        // machine's.
        var today = TickerTables.Of(client.Read(account => account.Now));
        var lines = client.Send("ingamenotice", Translation.TraditionalChinese.Code).Single();
        var news = client.Send("notice", Translation.Korean.Code).First();

        Assert.Equal(
            today.Select(line => Translation.TraditionalChinese.TableText(line)),
            Enumerable.Range(0, lines.Count).Select(at => lines[at].Text)
        );
        // The Korean words are those of the first news in the table, so putting another news first
        // means changing this text.
        Assert.Equal("우편이 왔어요", news[2].Text);
        Assert.Equal(NewsTables.All[0].Title, client.Send("notice", "EN").First()[2].Text);
    }

    /// <summary>The notes of the post box that the test's own players wrote, leaving out the neighbours'.</summary>
    static WireValue[] NotesFrom(WireClient reader, WireClient writer) =>
        [.. reader.Send("bbsaddlist").Where(row => row[1].Long == writer.UserId)];

    /// <summary>
    /// Takes both counts from a single reply. The pattern matches whatever comes back, so the
    /// default is never used and only satisfies the conditional.
    /// </summary>
    static (int Entries, int Replies) NewNotes(WireClient reader) =>
        reader.Send("postboxstat") is var stat ? (stat[1].Int, stat[2].Int) : default;

    [Fact]
    public void A_comment_is_counted_until_the_book_is_read_and_a_reply_is_listed_until_acknowledged()
    {
        const int Comment = 0;
        const int Reply = 1;
        using var players = new WireClients(Saves.Rich, 2);
        var (owner, guest) = players;
        // The neighbours may have left notes already, so later counts are compared with these and
        // not with zero.
        var (entries, replies) = (NewNotes(owner), NewNotes(guest));
        guest.Post("bbswrite", owner.UserId, guest.UserId, 0, Comment, "Lovely town!");
        // A comment on the owner's town raises the count but is not listed among the notes; a
        // reply, further down, is both counted and listed.
        Assert.Empty(NotesFrom(owner, guest));
        Assert.Equal(entries.Entries + 1, NewNotes(owner).Entries);
        owner.Post("bbsinfo", owner.UserId, 1);
        Assert.Equal(0, NewNotes(owner).Entries);

        int comment = guest.Post("bbsinfo", owner.UserId, 1).Data[3].First(row => row[2].Long == guest.UserId)[0].Int;
        // The fourth value names the comment being answered. It is 0 when the note is a comment of
        // its own.
        owner.Post("bbswrite", owner.UserId, owner.UserId, comment, Reply, "Thank you kindly");
        var reply = NotesFrom(guest, owner).Single();
        Assert.Equal(("Thank you kindly", owner.UserId), (reply[4].Text, reply[7].Long));
        Assert.Equal(replies.Replies + 1, NewNotes(guest).Replies);

        // The two requests for this note are alike except for the middle number of Echo. With 0
        // the reply is no longer counted as new but stays listed; with 1 it leaves the list, and a
        // further request for it is refused.
        guest.Echo = [1, 0, 4];
        guest.Send("bbsreadyn", reply[0].Int);
        Assert.Equal(replies.Replies, NewNotes(guest).Replies);
        Assert.Single(NotesFrom(guest, owner));
        guest.Echo = [1, 1, 4];
        guest.Send("bbsreadyn", reply[0].Int);
        Assert.Empty(NotesFrom(guest, owner));
        Assert.NotEqual(ReturnCodes.Success, guest.Try("bbsreadyn", reply[0].Int).Code);
    }

    [Fact]
    public void A_deleted_reply_leaves_the_post_box()
    {
        using var players = new WireClients(Saves.Rich, 2);
        var (owner, guest) = players;
        guest.Post("bbswrite", owner.UserId, guest.UserId, 0, 0, "Lovely town!");
        int comment = guest.Post("bbsinfo", owner.UserId, 1).Data[3].First(row => row[2].Long == guest.UserId)[0].Int;
        owner.Post("bbswrite", owner.UserId, owner.UserId, comment, 1, "Thank you kindly");
        // The reply's id is not in the answer used when writing it, so it is looked up among the
        // replies below the comment.
        int reply = owner.Post("bbsublist", owner.UserId, comment).Data[0][0][0].Int;
        owner.Post("bbsdel", owner.UserId, reply, 1);
        Assert.Empty(NotesFrom(guest, owner));
    }

    [Fact]
    public void A_players_notice_is_read_not_claimed_and_leaves_once_read()
    {
        using var players = new WireClients(Saves.YoungTown, 2);
        var (reader, writer) = players;
        var letter = new Letter("Thank you!", "", "Your town made my cats smile.");
        reader.Edit(account => account.State<Mailbox>().DeliverNotice(writer.UserId, letter, account.Now));
        var row = reader.Send("postboxlist").Single(row => row[3].Int == ParcelKinds.PlayerNotice);
        // A notice names its writer by id in field 1 and by nickname in field 11, and its list of
        // rewards is empty.
        Assert.Equal(($"{writer.UserId}", 0, "Thank you!"), (row[1].Text, row[4].Count, row[5][0][1][0].Text));
        Assert.Equal(writer.Read(account => account.ReadState<Profile>().Nickname), row[11].Text);
        // There is nothing to claim, so the claim is refused. Marking it as read takes the notice
        // off the list, whereas a parcel with a reward stays until it is claimed.
        Assert.NotEqual(ReturnCodes.Success, reader.Try("postboxreward", row[9].Int, Claim).Code);
        reader.Send("postboxreward", row[9].Int, ReadMark);
        Assert.DoesNotContain(reader.Send("postboxlist"), each => each[9].Int == row[9].Int);
    }

    [Fact]
    public void A_gift_for_an_advert_comes_once_a_day_from_the_second_day()
    {
        using var client = new WireClient(Saves.YoungTown);
        int Adverts() => client.Send("postboxlist").Count(row => row[3].Int == ParcelKinds.Advert);
        Assert.Equal(0, Adverts());
        client.Wait(TimeSpan.FromDays(1));
        client.SignIn();
        // The second sign-in on the same day must not bring another gift, so the count below is 1
        // and not 2.
        client.SignIn();
        Assert.Equal(1, Adverts());
    }
}
