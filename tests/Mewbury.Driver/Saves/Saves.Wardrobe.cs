using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>A rich town whose tomcat owns a cap, a jacket, a silver coat and a queen's look beside his first look.</summary>
    public static Save WellDressed =>
        Rich.With(account =>
                Dress(
                    account,
                    Outfits.Tom,
                    worn: [Outfits.TomLook, 201, Outfits.TomBody, Outfits.CreamCoat],
                    spare: [Outfits.TomHead, 211, 241]
                )
            )
            .With(account => account.Wallet.CustomMileage = 200);

    /// <summary>Gives the character a sex and parts, the worn ones first; it has none before.</summary>
    public static void Dress(Account account, int sex, int[] worn, int[] spare)
    {
        var character = account.State<Character>();
        if (character.Parts.Count > 0)
            return;
        character.Sex = sex;
        foreach (
            var (index, isWorn) in worn.Select(index => (index, true)).Concat(spare.Select(index => (index, false)))
        )
            character.Parts.Add(
                new()
                {
                    Key = ++character.LastKey,
                    Index = index,
                    IsWorn = isWorn,
                    LastReward = account.Now,
                }
            );
    }
}
