namespace Mewbury.Content;

/// <summary>What the help buttons show. Each screen asks for its guide by number.</summary>
public static class ScreenGuides
{
    public const int OrderBoard = 1;
    public const int MainScreen = 200;
    public const int SeasonPassMissions = 58;
    public const int SeasonPassSteps = 59;
    public const int Roulette = 112;
    public const int DailyGift = 113;
    public const int BlockPuzzle = 70;
    public const int FlipCards = 87;
    public const int LaneCrossing = 62;
    public const int StackUp = 68;
    public const int TailCatch = 79;
    public const int BrickTower = 138;
    public const int HarbourStall = 107;
    public const int HarbourMarket = 137;
    public const int GuildDonation = 74;
    public const int AnimalFeeding = 129;
    public const int AnimalFull = 140;
    public const int RaidHallOfFame = 0;
    public const int AnimalMuseum = 57;
    public const int KittyScreen = 66;
    public const int KittyGrowth = 67;
    public const int KittyMissions = 69;
    public const int ContestRace = 73;
    public const int EventDrawStars = 80;

    /// <summary>The pages behind the guide buttons beside the guild's kitty: its snacks, and the treats of its steps.</summary>
    public static readonly int[] KittyButtons = [71, 72];

    const int LitBox = 1;
    const int PictureAndText = 3;
    const int Paged = 1;
    const int PictureBesideText = 2;
    const int ToCorner = 1;
    const int ToEnd = 3;
    const int LeftAligned = 1;
    const int Centred = 2;
    const double Interval = 0.3;
    const float NoteHeight = 220;

    /// <summary>Under the notes, where the tap that closes them goes.</summary>
    static readonly Vector2 BelowTheNotes = new(0, -360);

    /// <summary>The middle of the costs along the foot of the castle's screen.</summary>
    static readonly Vector2 CastleCosts = new(-170, -260);

    /// <summary>
    /// On the first Swap of the stall, which is also on the first cost of a merge, whose help shares the stall's notes.
    /// </summary>
    static readonly Vector2 FirstSwap = new(-270, -290);

    /// <summary>On the first mission on offer, under the notes that cover its picture.</summary>
    static readonly Vector2 FirstMission = new(-400, -220);

    /// <summary>On the price of the first producer's next grade at the Academy.</summary>
    static readonly Vector2 FirstGradePrice = new(650, 145);

    /// <summary>On a stall's lowest shelf at the left, which the notes leave clear.</summary>
    static readonly Vector2 StallShelf = new(-105, -180);

    /// <summary>On the button that puts on what the player picked in the dressing room.</summary>
    static readonly Vector2 WearButton = new(700, -340);

    /// <summary>On the start of the party's power gauge, which the notes leave clear: the stage entry's help stands beside it.</summary>
    static readonly Vector2 PowerGauge = new(-640, -80);

    /// <summary>On the first stage of a board, where its button to set off or to collect stands.</summary>
    static readonly Vector2 FirstStage = new(-540, -250);

    /// <summary>On the food that is dragged onto the animal.</summary>
    static readonly Vector2 AnimalFood = new(228, -190);

    /// <summary>On the button that feeds a resting animal at once for gems.</summary>
    static readonly Vector2 FeedNow = new(245, -335);

    /// <summary>On a neighbour's stall in the middle of the harbour's lower row.</summary>
    static readonly Vector2 NeighboursStall = new(0, -220);

    /// <summary>On the last season shown in the hall of fame, below the notes.</summary>
    static readonly Vector2 LatestSeason = new(-157, -195);

    /// <summary>On the chance of the first cat of an event draw's prizes, below the notes that cover its picture.</summary>
    static readonly Vector2 FirstPrize = new(-217, -170);

    /// <summary>On the museum's button that builds the chosen animal's home or goes to it.</summary>
    static readonly Vector2 MuseumButton = new(517, -405);

    /// <summary>On the end of the button that gives the guild's kitty a snack, which the notes leave clear.</summary>
    static readonly Vector2 GiveASnack = new(610, -31);

    /// <summary>On the reward of the kitty's first step, below the notes.</summary>
    static readonly Vector2 KittySteps = new(-364, -145);

    /// <summary>On the bar of the lowest of the kitty's missions, below the notes.</summary>
    static readonly Vector2 KittyMission = new(165, -388);

    /// <summary>
    /// On the last good of the lab's first group, right of the notes: the cat's place lies under them, and its lower
    /// edge under the second note once the lab grows in a 4:3 window.
    /// </summary>
    static readonly Vector2 LabGroup = new(648, 202);

    /// <summary>On the first Donate of the guild's donation board.</summary>
    static readonly Vector2 FirstDonation = new(-682, -308);

    /// <summary>
    /// On the right-hand square of the lowest row of a stage of the continent, below the notes: the map stays in the middle
    /// of any window, where the tools along its foot keep to the window's edge.
    /// </summary>
    static readonly Vector2 ContinentSquare = new(357, -188);

    /// <summary>On the first of the ways the lamplight exchange offers.</summary>
    static readonly Vector2 FirstWay = new(-205, -213);

    /// <summary>On the forge's Make.</summary>
    static readonly Vector2 ForgeMake = new(393, -327);

    /// <summary>On the price of a visitor who has not been invited, in the middle of the visitors' tab.</summary>
    static readonly Vector2 VisitorPrice = new(-80, -295);

    /// <summary>On the first stage of the animal trail's lower row, below the notes.</summary>
    static readonly Vector2 TrailStage = new(-415, -150);

    /// <summary>On the lowest of the day's missions of the pass, below the notes.</summary>
    static readonly Vector2 DayMission = new(-480, -308);

    /// <summary>On the lower part of the prize wheel, which the notes leave clear.</summary>
    static readonly Vector2 PrizeWheel = new(-98, -240);

    /// <summary>On the lowest of the brick tower's floor rewards, the twentieth floor's.</summary>
    static readonly Vector2 TowerRewards = new(-760, -330);

    /// <summary>On the lower rows of the tail-catch board, below the notes: a swipe there steers the leader.</summary>
    static readonly Vector2 TailCatchBoard = new(-45, -190);

    static readonly (string Icon, string Text) OnABoard = (
        "crossed-swords",
        "Tap a stage, send a party, and collect the loot when it returns."
    );

    public static GuideRow[] All =>
        [
            Tour(
                MainScreen,
                // Beside the quest cards, which lie under the level, and pointing at the end of its bar.
                Lit(new(-950, 530), new(520, 170), new(-520, 250), "Your level. The bar fills as you work.") with
                {
                    GuideArrowPosition = new(-520, 344),
                    TextSize = new(400, 110),
                },
                Lit(
                    new(-140, 530),
                    new(570, 100),
                    new(0, 320),
                    "Coins pay for buildings, and gems hurry things along."
                ) with
                {
                    Resolution = ToEnd,
                    GuideArrowPosition = new(110, 414),
                    TextSize = new(440, 110),
                },
                Lit(new(-950, -350), new(190, 180), new(-945, -130), "Your quests. They always know what to do next.")
            ),
            .. Pages(
                [OrderBoard],
                ("scroll", "Neighbours pin their orders to this board. Tap one to see what it needs."),
                ("icon_gold", "Deliver the goods to earn coins and experience."),
                ("wastebasket", "Don't fancy an order? Throw it away, and a new one arrives after a while.")
            ),
            .. Pages(
                [8],
                ("castle", "A guild is a club of towns. Help one another, trade, and earn rewards together.")
            ),
            .. Pages(
                [11],
                ("octopus", "The octopus sells goods for coins, some of them cheaper than usual."),
                (
                    "alarm-clock",
                    "New stock comes when the clock runs out. Open more slots with gems, or watch an advert for free gems."
                )
            ),
            .. Pages(
                [18],
                ("fish", "Give a cat treats and coins to earn it another star."),
                ("star", "Every star makes its skills stronger.")
            ),
            .. Pages([19], ("sparkles", "A cat with all its stars can evolve, and becomes rarer and more skilful.")),
            .. Pages(
                [21],
                ("check-mark-button", "Finish the missions on the board, and collect the reward of each square."),
                (
                    "wrapped-gift",
                    "One line, three lines and the full board each win a prize. A new board comes when its clock runs out."
                )
            ),
            .. Pages(
                [22],
                ("telescope", "Draw with your tickets to invite new cats, or to find costumes in the dressing-up box.")
            ),
            .. Pages(
                [23],
                ("thread", "Spend pins and coins to add stars to a costume and strengthen its skills."),
                ("top-hat", "Costumes that you can spare help it grow too: tap Grow with costumes.")
            ),
            .. Pages([24], ("sparkles", "A costume with all its stars can evolve into a rarer one.")),
            .. Pages(
                [26],
                ("sewing-needle", "Choose a recipe, bring its materials, and the workshop makes the costume.")
            ),
            .. Pages([27], ("open-book", "Every cat you meet goes into the album. Complete a set for a reward.")),
            .. Pages(
                [28],
                ("bread", "Drag a recipe into an empty slot. Its ingredients come from the warehouse."),
                ("cat-face", "A cat at work lends the shop its skills. Tap its place to choose one."),
                ("basket", "Tap the finished goods to collect them.")
            ),
            .. Pages([29], ("handshake", "Visit your friends' towns and lend a paw. You both earn hearts.")),
            .. Pages(
                [31],
                ("elephant", "Load every crate before the caravan leaves, and it pays handsomely."),
                ("old-key", "Every full caravan brings the key nearer. At ten, it opens a treasure box.")
            ),
            .. Pages(
                [32],
                (
                    "spouting-whale",
                    "Fill the crates with the goods they ask for. Every full line pays, and Ship sends the whale off."
                ),
                ("alarm-clock", "The whale comes back with the next order. Gems or an advert bring it home sooner.")
            ),
            .. Pages(
                [35, 36, 37, 38],
                ("hammer-and-wrench", "Drag a design into an empty slot to craft it, and tap it when it is done.")
            ),
            .. Pages([39], ("top-hat", "Dress your cats! A costume lends its skills to whoever wears it.")),
            .. Pages(
                [40],
                ("cat-face", "These are your cats. Tap one to see its skills, or to help it grow."),
                ("hammer", "Give a cat a job by tapping a workshop or a shop.")
            ),
            .. Pages([41], ("paw-prints", "A cat's skills count in the building where it works.")),
            .. Pages([61], ("wrapped-gift", "When a working cat has a gift balloon, tap it and pick a present.")),
            .. Pages(
                [44],
                ("coin", "Sell your finer goods to the traders, and each pays you in its own charm."),
                ("sparkles", "The market changes every few hours: one good pays double, and one is turned away.")
            ),
            .. Pages(
                [45],
                (
                    "trophy",
                    "These are the best loved towns of the week. Visit them, or enter your own town with a photo."
                )
            ),
            .. Pages(
                [46],
                (
                    "ballot-box-with-ballot",
                    "Of each pair of towns, vote for the one you like better, and enter your own town with a photo."
                )
            ),
            .. Pages([47], ("crossed-swords", "Choose a party. The stronger it is, the better its chances.")),
            .. Pages(
                [50],
                (
                    "identification-card",
                    "This is how other players see you. Tap the pencil to change your name, or choose a picture."
                )
            ),
            .. Pages([51], ("open-book", "Visitors leave their greetings here. Write one in return!")),
            .. Pages(
                [52],
                ("scroll", "Every level brings new quests. Tap Go, and it leads you to the right place."),
                ("wrapped-gift", "Finish all the quests of a level for its prize. Some prizes have whiskers!")
            ),
            .. Pages(
                [53],
                ("package", "All your goods are kept here. Tap one to sell what you can spare."),
                ("hammer", "A full warehouse takes no more. Upgrade it to make room.")
            ),
            .. Pages([54], ("handshake", "Ask your guild for goods, and send what the others need.")),
            .. Pages([55], ("delivery-truck", "All the deliveries that are waiting for your goods, in one list.")),
            .. Pages(
                [60],
                ("four-leaf-clover", "Help a lucky visitor to earn its trust, and it blesses your town for a while.")
            ),
            .. Pages(
                [63],
                ("clipboard", "Take a mission from your guild's board and finish it in town before its time runs out."),
                (
                    "sports-medal",
                    "Every mission cleared wins medals for the guild. Each member has six picks a contest."
                )
            ),
            .. Pages(
                [ContestRace],
                ("person-swimming", "Your guild races the other guilds of its league with the medals it wins."),
                ("trophy", "After the contest the best places open reward boxes and move up a league.")
            ),
            .. Pages([64], ("game-die", "Spend pins to roll a new knack for the costume's skill.")),
            .. Pages(
                [65],
                (
                    "deciduous-tree",
                    "The Wishing Tree grows gold and special finds as time passes. Tap Harvest to gather them."
                ),
                ("scroll", "Finish its missions, then level it up with coins, and it grows more.")
            ),
            .. Notes(
                [56],
                LabGroup,
                ("test-tube", "Put a cat to work in the lab. For a while its skills help everything on the list."),
                (
                    "alarm-clock",
                    "Then the cat goes home, and the lab rests before the next one. Upgrade it to help more."
                )
            ),
            .. Notes(
                [GuildDonation],
                FirstDonation,
                (
                    "wrapped-gift",
                    "Donate the goods the board asks for. Each gift brings the guild nearer its next blessing."
                ),
                ("sparkles", "A blessing makes the work of every member quicker until the board's time runs out.")
            ),
            .. Notes(
                [76],
                ContinentSquare,
                (
                    "world-map",
                    "Tap what stands in your cat's way to see the tool it needs, then drag the tool into the circle."
                ),
                ("hammer-and-wrench", "Your tools wait at the foot of the map, and the store at its side sells more.")
            ),
            .. Notes(
                [77],
                FirstWay,
                ("wrapped-gift", "Bring plenty of one good and a little gold, and take home a finer one.")
            ),
            .. Notes(
                [EventDrawStars],
                FirstPrize,
                (
                    "glowing-star",
                    "The cats with a question mark are the stars of this draw, and each draw may bring one."
                ),
                ("paw-prints", "Like every cat, a star lends its skills to the building where it works.")
            ),
            .. Notes(
                [AnimalMuseum],
                MuseumButton,
                ("puzzle-piece", "Gather an animal's pieces, then build its home in town, and the animal moves in."),
                ("star", "More pieces raise its rank, and every meal it eats pays more. Visit its home to feed it.")
            ),
            .. Notes(
                [KittyScreen],
                GiveASnack,
                (
                    "fish",
                    $"Give the guild's kitty a snack, up to {KittyTables.SnacksADay} a day. Each one earns points for you and for the kitty."
                ),
                ("butterfly", "As the kitty grows, its butterfly flies to the towns of the guild with gifts.")
            ),
            .. Notes(
                [KittyGrowth],
                KittySteps,
                (
                    "seedling",
                    "The points of the whole guild carry the kitty up its steps, and every step has a reward."
                ),
                (
                    "sparkles",
                    $"Every {KittyTables.StepsInABigStep} steps the kitty grows up a little, and the gifts of its butterfly grow with it."
                )
            ),
            .. Notes(
                [KittyMissions],
                KittyMission,
                ("clipboard", "Finish these missions in your town for kitty points. New ones come every day."),
                (
                    "busts-in-silhouette",
                    $"Once {KittyTables.MissionFamilyLimit} members have finished a mission, it is done for the whole guild."
                )
            ),
            .. Pages(
                [KittyButtons[0]],
                (
                    "fish",
                    $"The kitty loves its snacks: {KittyTables.SnacksADay} a day, each worth {KittyTables.SnackPoints} points. After each one it needs a little while before the next."
                )
            ),
            .. Pages(
                [KittyButtons[1]],
                ("cookie", "Every step the kitty climbs brings cat treats, and a bigger kitty's steps bring more.")
            ),
            .. Notes(
                [AnimalFeeding],
                AnimalFood,
                (
                    "red-apple",
                    "Drag the food onto the animal. Every meal pays its reward and wins a little more of its heart."
                ),
                ("puzzle-piece", "Gather enough of its pieces to raise its rank, and its meals pay more.")
            ),
            .. Notes(
                [AnimalFull],
                FeedNow,
                ("hourglass-not-done", "The animal has eaten and is resting. Feed it again when the clock runs out."),
                ("gem-stone", "In a hurry? A few gems wake it at once.")
            ),
            .. Notes(
                [85],
                FirstSwap,
                ("houses", "Swap the goods asked for, and a little gold, for what the stall offers.")
            ),
            .. Notes(
                [88],
                FirstMission,
                ("stopwatch", "Pick one mission, and finish it before the clock runs out."),
                ("hourglass-not-done", "Once it is collected, a new mission comes after a short wait.")
            ),
            .. Notes(
                [109],
                CastleCosts,
                ("castle", "Bring the materials to raise your castle a level."),
                ("unlocked", "Every level unlocks new buildings, and a chapter of its story.")
            ),
            .. Notes(
                [124],
                FirstGradePrice,
                ("graduation-cap", "Every run of a producer earns it mastery."),
                ("icon_gold", "Pay coins to raise its grade, and every run brings more goods and experience.")
            ),
            .. Notes(
                [RaidHallOfFame],
                LatestSeason,
                ("trophy", "Here stand the guilds that led each past raid season, with the points they won."),
                ("crossed-swords", "Send your cats against the raid's bosses to win your guild its place.")
            ),
            .. Notes(
                [111],
                WearButton,
                ("top-hat", "Tap a hat or an outfit that you own to try it on, then Wear to keep it on."),
                ("shopping-bags", "The shop has new looks to try on and buy. Sell the ones you no longer wear.")
            ),
            .. Notes([117], ("flexed-biceps", "Choose a cat, then the partners that help it train.")),
            .. Notes([118], ("sparkles", "Combine cats of one grade to meet one of the next.")),
            .. Notes(
                [119],
                PowerGauge,
                (
                    "flexed-biceps",
                    "Choose cats until their power fills the gauge. The fuller it is, the finer the finds."
                ),
                ("warning", "Some stages take only certain cats. Choose among them, or give the stage up.")
            ),
            .. Notes([120, 122, 142, 144, 145], FirstStage, OnABoard),
            .. Notes([121, 143], OnABoard),
            .. Notes(
                [125],
                ForgeMake,
                (
                    "hammer-and-wrench",
                    "Craft merges small charms into a finer one, and Split breaks a fine charm into smaller ones."
                ),
                ("icon_gold", "Pick a charm on the list, choose how many, and tap Make. Each one costs a little gold.")
            ),
            .. Notes(
                [127],
                VisitorPrice,
                ("rabbit-face", "Invite visitors to live in your town."),
                ("wrapped-gift", "Bring them what they ask for, and they reward you.")
            ),
            .. Notes(
                [136],
                TrailStage,
                ("old-key", "Spend a key to open a stage of the trail. Every stage hides a find."),
                ("paw-prints", "When an animal comes out, tap it as fast as you can before the time runs out.")
            ),
            .. Notes(
                [HarbourStall],
                StallShelf,
                ("package", "Put goods from your warehouse on a shelf of your stall, at the price you ask."),
                ("icon_gold", "At a neighbour's stall, buy what the shelves offer before someone else does.")
            ),
            .. Notes(
                [HarbourMarket],
                NeighboursStall,
                ("world-map", "Drag along the harbour, and tap a stall to see what it sells.")
            ),
            .. Notes(
                [SeasonPassMissions],
                DayMission,
                (
                    "scroll",
                    "Clear missions to earn pass points. The day's missions come back a while after they are cleared."
                ),
                ("spiral-calendar", "This season's missions are cleared once a season, and more open halfway through.")
            ),
            .. Pages(
                [SeasonPassSteps],
                ("red-paper-lantern", "Pass points open the steps of the pass, and every step has a free gift."),
                ("admission-tickets", "With the season ticket, every step has a second gift besides."),
                ("sparkles", "Beyond the last step, points fill a gauge that earns a surprise for ticket holders.")
            ),
            .. Notes(
                [Roulette],
                PrizeWheel,
                ("ferris-wheel", "Give the wheel a good spin with your finger, and win the prize it stops on."),
                ("glowing-star", "A star spins again. Three stars in a row pay all the gold they have gathered.")
            ),
            .. Notes(
                [BlockPuzzle],
                ("puzzle-piece", "Drag the pieces from the tray onto the board. Fill a row or a column and it clears."),
                ("bullseye", "Clear the blocks of the missions' colours for a bonus, and find clovers on the way."),
                ("hourglass-not-done", "The round ends when the time is up, or when no piece fits any more.")
            ),
            .. Notes(
                [FlipCards],
                ("flower-playing-cards", "Turn two cards at a time. Two alike leave the board with points."),
                ("four-leaf-clover", "Some pairs hold a clover or extra time. Clear the board and a new one is dealt.")
            ),
            .. Notes(
                [LaneCrossing],
                ("motorway", "Tap to hop forward one row, and swipe left or right to hop sideways."),
                ("cow-face", "Mind the walkers on the paths, and ride the logs across the water."),
                ("four-leaf-clover", "Pick up clovers on the way, and hop as far as you can before the time runs out.")
            ),
            .. Notes(
                [StackUp],
                ("building-construction", "Tap to drop the swinging block. It stays if it lands on the tower at all."),
                ("four-leaf-clover", "Clover blocks earn clovers. Let the bomb blocks fall past, or lose a life."),
                ("stopwatch", "Stack as high as you can before the time or your lives run out.")
            ),
            .. Notes(
                [TailCatch],
                TailCatchBoard,
                ("cat-face", "Swipe to steer the leader onto waiting cats. Each one joins the line behind."),
                ("warning", "Do not stop at the edge, an obstacle or your own line for more than a moment.")
            ),
            .. Notes(
                [BrickTower],
                TowerRewards,
                ("brick", "Tap to drop a floor onto the tower. What hangs over the floor below is cut off."),
                ("wrapped-gift", "Every twentieth floor holds a reward. A hundred floors open the next level."),
                ("gem-stone", "After your free runs, play again or continue from a kept floor for gems.")
            ),
            .. Pages(
                [DailyGift],
                ("cookie", "While your Treat of the Day lasts, a choice of treats waits here every day."),
                (
                    "check-mark-button",
                    "Pick any three of them, and they are yours at once. Come back tomorrow for three more."
                )
            ),
        ];

    /// <summary>What is missing for an action, and the tab of the building shop that has it.</summary>
    public static HelpPopupRow[] Shortages =>
        [
            Shortage(
                1,
                "More Neighbours",
                "This building needs a town of at least this many residents:",
                "Build homes, and more cats move in.",
                Buildings.BoxCottage,
                ShopTab.Houses
            ),
            Shortage(
                2,
                "A Crowded Town",
                "The town has no room for more residents. It is short by:",
                "Public buildings make room for more.",
                Buildings.TownWell,
                ShopTab.Public
            ),
            Shortage(
                12,
                "A Stronger Party",
                "Your cats are not ready for this yet. Train them, and try again!",
                "",
                Buildings.TravellersInn,
                ShopTab.None
            ) with
            {
                Type = 4,
                Link = Buildings.TravellersInn.Index,
            },
        ];

    static HelpPopupRow Shortage(int index, string title, string need, string remedy, Building picture, ShopTab tab) =>
        new(index, 1, Cells.None, Cells.None, title, need, "cat-face", "", 2, picture.Model, remedy, (int)tab);

    /// <summary>One box at each tap, with the finger on it.</summary>
    static GuideRow Tour(int index, params GuidePart[] boxes) =>
        new(index, 2 * Interval, 0, [.. boxes.Select(_ => 1)], 0, [.. boxes.Select(FingerOn)], boxes);

    /// <summary>On the right edge of the box, so that the hand leaves what it shows, its arrow and its text clear.</summary>
    static Vector2 FingerOn(GuidePart box) => box.GuideSpawnPosition + box.GuideBoxScale * new Vector2(1, -0.5f);

    /// <summary>The arrow stands between the box and its text.</summary>
    static GuidePart Lit(Vector2 corner, Vector2 size, Vector2 textAt, string text)
    {
        bool isAbove = corner.Y > textAt.Y;
        return new(
            LitBox,
            text,
            ToCorner,
            corner,
            GuideBoxScale: size,
            GuideArrowKind: 1,
            GuideArrowName: "guide_arrow",
            GuideArrowType: isAbove ? 1 : 2,
            GuideArrowScale: new(80),
            GuideArrowRotate: 1,
            GuideArrowPosition: new(corner.X + size.X / 2 - 40, isAbove ? corner.Y - size.Y - 16 : corner.Y + 96),
            TextPostition: textAt,
            TextAllignType: Centred,
            TextSize: new(500, 120)
        );
    }

    static IEnumerable<GuideRow> Pages(int[] screens, params (string Icon, string Text)[] pages) =>
        screens.Select(screen => new GuideRow(
            screen,
            Interval,
            Paged,
            [],
            pages.Length,
            [],
            [.. pages.Select(page => new GuidePart(0, page.Text, DirectionType: PictureBesideText, Image: page.Icon))]
        ));

    /// <summary>Pictures with a text beside each, one below the other over the darkened screen.</summary>
    static IEnumerable<GuideRow> Notes(int[] screens, params (string Icon, string Text)[] notes) =>
        Notes(screens, BelowTheNotes, notes);

    /// <summary>Notes whose finger points at what they speak of.</summary>
    static IEnumerable<GuideRow> Notes(int[] screens, Vector2 finger, params (string Icon, string Text)[] notes) =>
        screens.Select(screen => new GuideRow(
            screen,
            Interval,
            0,
            [notes.Length],
            0,
            [finger],
            [.. notes.Select((note, i) => Note(note.Icon, note.Text, NoteHeight * (notes.Length / 2f - i) + 40))]
        ));

    static GuidePart Note(string icon, string text, float top) =>
        new(
            PictureAndText,
            text,
            GuideBoxScale: new(180),
            Image: icon,
            ImagePosition: new(-520, top),
            TextPostition: new(-300, top),
            TextAllignType: LeftAligned,
            TextSize: new(820, 180)
        );
}
