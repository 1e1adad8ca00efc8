namespace Mewbury.Client.MiniGames;

/// <summary>The pictures behind the sprite names of the puzzle and card games.</summary>
internal static class MiniGameSprites
{
    /// <summary>The suffix of a booster's icon once it is spent or was not taken.</summary>
    public const string Spent = "_undo";

    /// <summary>The back of the cards, which the card table names.</summary>
    public const string CardBack = "flipcard_back";

    static readonly Color SpentTint = new(0.55f, 0.55f, 0.55f, 0.7f);

    /// <summary>The block puzzle's blocks that the table may name, each with its colour.</summary>
    static readonly IReadOnlyDictionary<string, Color> PuzzleBlocks = new Dictionary<string, Color>
    {
        ["PuzzleBlockCherry"] = Theme.Red,
        ["PuzzleBlockTangerine"] = Theme.Orange,
        ["PuzzleBlockLemon"] = Theme.Gold,
        ["PuzzleBlockMint"] = Theme.Green,
        ["PuzzleBlockSky"] = Theme.Blue,
    };

    [AssetSource]
    static void Bind(AssetCatalog catalog)
    {
        catalog.BindSprite(MatchingCard.CloverIcon, "four-leaf-clover");
        catalog.BindSprite(MatchingCard.ClockIcon, "stopwatch");
        catalog.BindSprite(MatchingMiniGame.CardFront, Skin.Card);
        catalog.BindSprite(CardBack, Skin.CardBack);
        catalog.BindSprite("icon_flip_time", "stopwatch");
        catalog.BindSprite("icon_flip_01", "game-die");
        catalog.BindSprite("icon_flip_02", "eyes");
        catalog.BindSprite(BinaryBlockPool.EmptyBlockName, Skin.Solid);
        catalog.BindSprite(BinaryBlockPool.CloverTile, Skin.Block, Theme.Cream);
        foreach (var (name, colour) in PuzzleBlocks)
            catalog.BindSprite(name, Skin.Block, colour);
        catalog.AddFamily(asked =>
            asked.EndsWith(Spent) && SpriteBook.Find(asked[..^Spent.Length]) is { } art
                ? art with
                {
                    Tint = SpentTint,
                }
                : null
        );
    }
}
