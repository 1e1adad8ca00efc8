namespace Mewbury.Server;

/// <summary>The cat that stands for a guild on the podium and the league stage, dressed by the guild's own number.</summary>
public static class ContestCats
{
    const int Hats = 5;

    /// <summary>Each guild's hat is this many places round the hats from the one before, so that neighbours look different.</summary>
    const int HatStagger = 7;

    public static (int Cat, int[] Costumes) Of(int guild, int mark)
    {
        var cat = Cats.All[(guild + mark) % Cats.All.Length];
        var hat = CatGearTables.Costumes[(guild * HatStagger + mark) % Hats];
        return (cat.Index, [hat.Index]);
    }
}
