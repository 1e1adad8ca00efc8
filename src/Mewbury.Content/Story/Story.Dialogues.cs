/*
 * Scripts the talks of the town as properties that build new Dialogue values at each read, from a
 * number and an ordered list of camera looks, moves, speeches, gifts and questions. All finds the
 * properties marked with the attribute, and the rest of the class numbers and writes their lines;
 * the unmarked helpers only supply lines. Order matters within a talk, because Passes and the
 * answers count how many lines to jump over. Lessons plays the tutorial talks by their numbers,
 * and an Ending on a last line says what follows the talk.
 */
namespace Mewbury.Content;

// What the townsfolk have to say.
public static partial class Story
{
    /// <summary>
    /// Chapter i, counted from zero, is numbered 8002 + i, so the five chapters take 8002 to 8006.
    /// Keep the numbers after them free for further chapters.
    /// </summary>
    public const int FirstCastleChapter = 8002;
    /// <summary>
    /// The heading passed to each walk and run in these talks, whereas every Enters gives its own,
    /// 0 or 90.
    /// </summary>
    const int TowardsViewer = 315;

    /// <summary>
    /// Both storytellers enter before they move, and the waits fit the distances: the Mayor walks
    /// 2.1 cells with a wait of 2.2, and Poppy runs 3.9 with a wait of 1.4. Change a wait together
    /// with its distance, or the next line comes too early or too late. The Ending sits on the last
    /// line, after both have left, and leads to the first tutorial step.
    /// </summary>
    [Dialogue]
    public static Dialogue Opening =>
        new(
            1,
            LookAt(36, 9.5f, zoom: 4),
            Mayor.Enters(36.5f, 13.5f, 0),
            Farmer.Enters(31.5f, 11.5f, 90),
            Mayor.Walks(36.5f, 11.4f, TowardsViewer, wait: 2.2),
            Mayor.Plays("wave", wait: 0.8),
            Mayor.Says("You came! Welcome to Mewbury, the cosiest town on the coast.", "wave"),
            Mayor.Says(
                "Well, it used to be. We all lay down for a short nap, and when we woke up the forest had grown over everything."
            ),
            Farmer.Runs(35.4f, 11.5f, TowardsViewer, wait: 1.4),
            Farmer.Says("It was eleven years, Mayor.", "sulk"),
            Mayor.Says("It was a very good sunbeam."),
            Mayor.Says("We need somebody with thumbs and a kind heart to make it a home again. That is you!", "cheer"),
            Farmer.Says("I'm Poppy. Let's begin with the fields. Nobody can build a town on an empty tummy.", "happy"),
            Mayor.Leaves(),
            Farmer.Leaves(),
            LookAt(35, 10, zoom: 5.5f, wait: 0.6) with
            {
                Ending = Ending.Tutorial(Lessons.FirstStep),
            }
        );

    // A talk about a place of the town begins by looking at it: a game closed in the middle of the talk loads the town
    // looking at the castle, and plays the talk again from its start.
    static Line LookAtThePlots => LookAt(35, 8.5f, zoom: 0);

    /// <summary>
    /// HensMoveIn passes a wait of 2 so that the view rests on the new building before anybody
    /// speaks; Neighbours passes none and goes straight on to the talk.
    /// </summary>
    static Line LookAtTheHenHouse(double wait = 0) => LookAt(33.5f, 8.5f, zoom: 0, wait);

    /// <summary>
    /// Step 300 of the lessons plays this, after steps 200 and 250 have had both plots sown, which
    /// is why Poppy can praise the rows.
    /// </summary>
    [Dialogue]
    public static Dialogue Sown =>
        new(
            100,
            LookAtThePlots,
            Farmer.Says("Look at those neat rows! And you didn't even dig them up again to check.", "happy"),
            Farmer.Says("Wheat takes about a minute, but I purred at this lot to hurry it along.")
        );

    /// <summary>
    /// Its coins come first: the lesson counts this talk as played once it has begun, so a game closed in the middle of
    /// it goes on after it, and coins still to come would be lost. The experience that may be lost so is made up at the
    /// level-up that follows.
    /// </summary>
    [Dialogue]
    public static Dialogue FirstHarvest =>
        new(
            110,
            Mayor.Gives(
                Reward.Gold(200),
                "Our first harvest in years! Take these coins. I found them down the back of the town sofa."
            ),
            Mayor.Asks("How does it feel?", ("Purrfect!", 0), ("A bit itchy", 1)),
            Mayor.Says("A natural! You even speak the language.", "cheer") with
            {
                Passes = 1,
                IsKept = true,
            },
            Farmer.Says("That's the straw. You get used to it.") with
            {
                IsKept = true,
            },
            Farmer.Gives(
                new(e_RewardType.Exp, 0, 2),
                "And all work earns experience. Gather enough, and the town grows a level!"
            )
        );

    /// <summary>
    /// Step 650 plays this. Bramble's mention of level 2 holds because step 550 waits for that
    /// level-up first, and the shop opens for the Hen House at step 700, right after the talk.
    /// </summary>
    [Dialogue]
    public static Dialogue MeetBuilder =>
        new(
            120,
            Builder.Says(
                "Did somebody say level 2? Bramble's the name. I build things, and then I sit in them.",
                "wave"
            ),
            Builder.Says("Some hens have been asking about lodgings. Let's put up a Hen House!")
        );

    /// <summary>
    /// Step 1000 plays this, once step 850 has had the finished Hen House tapped, so the building
    /// that the camera looks at already stands.
    /// </summary>
    [Dialogue]
    public static Dialogue HensMoveIn =>
        new(
            130,
            LookAtTheHenHouse(wait: 2),
            Builder.Says("Straight walls, a dry roof, and not one cat shut inside by mistake. A fine job!", "cheer"),
            Farmer.Says("The hens have moved in already. They'll lay you an egg, if you ask nicely.")
        );

    /// <summary>
    /// Only Postie is brought into the scene, so only Postie has to leave; the other two just
    /// speak. The run covers 6 cells with a wait of 2.1, the same pace as Poppy's in Opening. The
    /// last line moves the view on before step 1300 sends the player back to the shop.
    /// </summary>
    [Dialogue]
    public static Dialogue Neighbours =>
        new(
            140,
            LookAtTheHenHouse(),
            Farmer.Says(
                "Eggs take a little while. Tap their balloon when it appears. They'll keep, even if you go away."
            ),
            Postie.Enters(28.5f, 11.5f, 90),
            Postie.Runs(34.5f, 11.5f, TowardsViewer, wait: 2.1),
            Postie.Says("Letter for the new boss! Word has got round, and some cats would like to move here.", "wave"),
            Mayor.Says(
                "Splendid! More residents mean more kinds of buildings. Let's give them a box to sit in.",
                "cheer"
            ),
            Postie.Leaves(),
            LookAt(35, 7, zoom: 0, wait: 0.6) with
            {
                IsKept = true,
            }
        );

    /// <summary>
    /// No Ending is set here, because step 1400 plays this talk as the last row of the first
    /// tutorial and that row carries the end mark.
    /// </summary>
    [Dialogue]
    public static Dialogue Farewell =>
        new(
            150,
            Mayor.Says("Fields, hens and new neighbours. Mewbury is waking up!", "cheer"),
            Farmer.Says("Keep the fields sown, and take your goods to the order board to earn coins."),
            Mayor.Says("And look at your quests on the left. Some have rewards waiting already!"),
            Mayor.Says("The town is in your hands. I shall be supervising. With my eyes shut.", "stretch")
        );

    /// <summary>
    /// The first words name level 4, which is Lessons.MovingLevel, so change the two together. A
    /// film about moving buildings follows at the next step.
    /// </summary>
    [Dialogue]
    public static Dialogue RoomToMove =>
        new(
            200,
            Builder.Says("Level 4 already! It's getting snug around here."),
            Builder.Says("Nothing I build is nailed down, you know. You can move any of it, whenever you like.")
        );

    /// <summary>
    /// Closes the moving tutorial that RoomToMove begins. Its single line is also its last, so the
    /// Ending that leads to the shop hangs on it.
    /// </summary>
    [Dialogue]
    public static Dialogue RoomForMore =>
        new(
            210,
            Mayor.Says("More neighbours want to move in, and a Town Well makes room for them. Have a look!") with
            {
                Ending = Ending.ShopAt(Buildings.TownWell),
            }
        );

    /// <summary>
    /// OverScreen belongs to the whole dialogue and not to a line, so it is set in the initializer
    /// after the constructor, and Row copies it into the row of each line.
    /// </summary>
    [Dialogue]
    public static Dialogue FullWarehouse =>
        new(
            300,
            Postie.Says("The warehouse is full to the rafters! I can't even squeeze in for a nap.", "surprise"),
            Postie.Says("Fill some orders, sell what you can spare, or upgrade the warehouse to make room.")
        )
        {
            OverScreen = true,
        };

    /// <summary>
    /// Each pair of texts becomes one dialogue of two lines, with the Ending on the Queen's. Inside
    /// the lambda, chapter.Builder is a text while Builder alone is the speaker. Numbers follow the
    /// order of the array, so add chapters at the end: one put in between would renumber those
    /// after it.
    /// </summary>
    [Dialogue]
    static IEnumerable<Dialogue> CastleChapters =>
        new (string Builder, string Queen)[]
        {
            ("The roof is mended, and the ivy has been asked to leave.", "A dry cushion at last. We are most pleased."),
            ("One new tower, with a windowsill for every hour of sun.", "We shall inspect each of them. At length."),
            (
                "The great hall is done. It seats a hundred, or four cats lying down.",
                "Then let there be a feast! With the good fish."
            ),
            ("We've hung the banners. Please don't climb them.", "We make no promises."),
            (
                "That's the last stone. You can see it from across the sea!",
                "Mewbury was a nap, and you made it a dream. Thank you."
            ),
        }.Select(
            (chapter, i) =>
                new Dialogue(
                    FirstCastleChapter + i,
                    // The chapter's title card leaves a black cover over the town, which its first line lifts.
                    Builder.Says(chapter.Builder, "cheer") with
                    {
                        Scene = LiftTheCover,
                    },
                    Queen.Says(chapter.Queen, "bow") with
                    {
                        Ending = Ending.Castle,
                    }
                )
        );

    /// <summary>
    /// In the first talk "Not yet" jumps over nothing and plays the second line, whose Passes of 1
    /// then leaps over the third to the end. "Very much!" jumps over one line and lands on the
    /// third, so only that answer reaches the review. The other talks have one line each. Their
    /// numbers, up to 3300000, must stay below Dialogue.LaterLines to be written to the file of
    /// first lines.
    /// </summary>
    [Dialogue]
    static Dialogue[] Remarks =>
        [
            new(
                210200,
                Mayor.Asks("Are you enjoying your time in Mewbury?", ("Not yet", 0), ("Very much!", 1)),
                Mayor.Says("Then we shall try harder. Straight after this nap.") with
                {
                    Passes = 1,
                    IsKept = true,
                },
                Mayor.Says("That makes my whiskers curl. Thank you!", "happy") with
                {
                    Ending = Ending.Review,
                }
            ),
            new(500000, Postie.Says("This is a friend's town. Tap whatever needs a paw, and you both gain!")),
            new(500001, Postie.Says("You've helped all you can here for now. Come back tomorrow!")),
            new(
                860000,
                Farmer.Says(
                    "Look how tall the great tree has grown! Somebody will have to get me down from it.",
                    "surprise"
                )
            ),
            new(3000000, Mayor.Says("One of Mewbury's oldest sights. I once slept there for a whole summer.")),
            new(3100000, Builder.Says("They don't build them like this any more. Mostly because of the naps.")),
            new(3200000, Baker.Says("I come here when the dough is rising. It's the most peaceful spot in town.")),
            new(3300000, Queen.Says("Our grandmother sharpened her claws on this very spot.")),
        ];
}
