/*
 * Builds the command line of the workbench and hands each verb to the class that does its work.
 * Main collects one Command from each of the verb methods, parses the arguments against them and
 * invokes the one that matches. A verb method declares its options, adds them to its command and
 * sets an action, which looks the values up in the parse result by those same option objects. An
 * option therefore has to be both added to the command and read in the action to have an effect.
 * Out, Size and SaveName are shared by several verbs, while some verbs declare an option of the
 * same name with another meaning.
 */
using System.CommandLine;
using Mewbury.Content;

namespace Mewbury.Workbench;

/// <summary>Tools for looking at the game. Each verb ends with one summary line, and fails when it found a problem.</summary>
static class Program
{
    /// <summary>
    /// Being required, it makes gallery and play fail at parsing when no folder is given. Climb
    /// declares an optional --out of its own, since it can run without pictures.
    /// </summary>
    static readonly Option<string> Out = new("--out") { Description = "The folder for the pictures.", Required = true };
    static readonly Option<string> Size = new("--size")
    {
        Description = "The window, in pixels.",
        DefaultValueFactory = _ => "1280x720",
    };
    /// <summary>
    /// Main builds every verb before it parses, so the save names are read for this description
    /// whichever verb is run.
    /// </summary>
    static readonly Option<string> SaveName = new("--save")
    {
        Description = $"The save to start from: {string.Join(", ", Saves.Names)}.",
        DefaultValueFactory = _ => nameof(Saves.Fresh),
    };

    /// <summary>
    /// The number that the chosen verb's action returns becomes the exit code of the process.
    /// Arguments that do not parse are reported without running the action.
    /// </summary>
    static int Main(string[] arguments) =>
        new RootCommand("Mewbury's workbench.")
        {
            GalleryVerb(),
            PlayVerb(),
            MonkeyVerb(),
            ClimbVerb(),
            KillsVerb(),
            LifeVerb(),
            ContentVerb(),
            BenchVerb(),
        }
            .Parse(arguments)
            .Invoke();

    /// <summary>
    /// Works on three levels. Several languages are handed to GalleryLanguages, several sizes of
    /// one language to WindowShapes, and one language at one size is photographed right here. The
    /// first two pass on arguments for narrower gallery runs, so an option added to this verb may
    /// need adding to those lists too.
    /// </summary>
    static Command GalleryVerb()
    {
        var names = new Argument<string[]>("name") { Description = "Only those whose name contains one of these." };
        var models = new Option<bool>("--models") { Description = "The models in place of the screens." };
        // Takes the place of the shared Size here, because it accepts several values after one
        // token: "--size 1280x720 800x600" gives two windows.
        var sizes = new Option<string[]>("--size")
        {
            Description = "The window, in pixels. Several run side by side, each into a folder of its own name.",
            DefaultValueFactory = _ => WindowShapes.Usual,
            AllowMultipleArgumentsPerToken = true,
        };
        var languages = new Option<string[]>("--language")
        {
            Description =
                "The languages of the game to show, by their bundle stems (eng, kor, jap, spa, chit). Several run one "
                + "after another, each into a folder of its own name.",
            DefaultValueFactory = _ => ["eng"],
            AllowMultipleArgumentsPerToken = true,
        };
        var verb = new Command("gallery", "Photographs every screen and checks its layout.")
        {
            names,
            models,
            Out,
            sizes,
            languages,
        };
        verb.SetAction(given =>
        {
            var (shown, onlyModels, folder) = (
                given.GetValue(names) ?? [],
                given.GetValue(models),
                given.GetValue(Out)!
            );
            var chosen = WindowShapes.Parse(given.GetValue(sizes)!);
            var spoken = GalleryLanguages.Parse(given.GetValue(languages)!);
            // The names lead and the sizes follow behind a single "--size", so the names "Shop"
            // with the size "1280x720" are passed as Shop --size 1280x720. The language is not in
            // the list, as it goes along separately in spoken.
            if (spoken is not [var language])
                return GalleryLanguages.Run(folder, spoken, [.. shown, .. given.GetValue(sizes)!.Prepend("--size")]);
            // Set before the studio and the gallery are created below, so that they come up with
            // the language already chosen.
            Stage.DeviceLanguage = GalleryLanguages.DeviceLanguageOf(language);
            // The names go first: an option that takes several values would take the names after it as its own.
            string[] passed = [.. shown, "--language", language];
            // Each size gets the same arguments, such as Shop --language eng, with --models at the
            // end if it was given. The sizes themselves go along in chosen.
            if (chosen is not [var size])
                return WindowShapes.Run(
                    folder,
                    chosen,
                    [.. passed, .. onlyModels ? ["--models"] : Array.Empty<string>()],
                    onlyModels
                );
            using var studio = new Studio(folder, size);
            var filter = new NameFilter(shown);
            return onlyModels ? new ModelGallery(studio).Run(filter) : new Gallery(studio).Run(filter);
        });
        return verb;
    }

    /// <summary>
    /// Reads the whole script up front and leaves parsing, playing and the verdict to Script.Run.
    /// </summary>
    static Command PlayVerb()
    {
        var script = new Argument<FileInfo>("script") { Description = "The driver's verbs, one a line." };
        // Nullable, so that leaving it out differs from a seed of 0. Without it Script.Run
        // prepares an ordinary player and uses --size; with it the player comes from
        // Monkey.PlayerFor and the window takes the size of that player's display.
        var monkey = new Option<int?>("--monkey")
        {
            Description =
                "Plays a monkey's steps again, as --steps prints them without the two numbers before each: the dice of its seed, a player who makes a character, the month that its save is played in, and the monkey's window, whatever --size says.",
        };
        var sounds = new Option<bool>("--sounds") { Description = "Prints every sound that starts, and its line." };
        var verb = new Command("play", "Plays a script; a line \"help\" lists the verbs.")
        {
            script,
            Out,
            Size,
            SaveName,
            monkey,
            sounds,
        };
        verb.SetAction(given =>
        {
            return Script.Run(
                File.ReadAllLines(given.GetValue(script)!.FullName),
                given.GetValue(SaveName)!,
                given.GetValue(Out)!,
                given.GetValue(Size)!,
                given.GetValue(monkey),
                given.GetValue(sounds)
            );
        });
        return verb;
    }

    /// <summary>
    /// The seed defaults to 1 and not to a random number, so a different run has to be asked for
    /// with another seed. What --steps prints can be played again through the play verb's --monkey
    /// with the same seed.
    /// </summary>
    static Command MonkeyVerb()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes.", DefaultValueFactory = _ => 5 };
        var told = new Option<bool>("--steps") { Description = "Prints every step as it is played." };
        var verb = new Command("monkey", "Taps, drags, waits and restarts at random.")
        {
            seed,
            minutes,
            SaveName,
            told,
        };
        verb.SetAction(given =>
            new Monkey(given.GetValue(seed), given.GetValue(told)).Run(
                given.GetValue(SaveName)!,
                given.GetValue(minutes)
            )
        );
        return verb;
    }

    static Command ClimbVerb()
    {
        var goal = new Option<int>("--to")
        {
            Description = $"The level to reach, up to the top level, {Balance.MaxLevel}.",
            DefaultValueFactory = _ => 5,
        };
        // Experience stops one short of leaving the top level, so a climb past it would only wait and fail.
        goal.Validators.Add(given =>
        {
            // The top level itself passes and one above it is refused. The error arises while
            // parsing, so no studio is opened and no climb begins.
            if (given.GetValueOrDefault<int>() > Balance.MaxLevel)
                given.AddError($"The top level is {Balance.MaxLevel}.");
        });
        var seed = new Option<int>("--seed")
        {
            Description = "The dice of the game and its server.",
            DefaultValueFactory = _ => 1,
        };
        var told = new Option<bool>("--steps") { Description = "Prints every step as it is played." };
        var pictures = new Option<string>("--out")
        {
            Description = "A folder for pictures of the tutorial and each level.",
        };
        // Not the shared SaveName: here --save is where the town is written and not where it comes
        // from. The climb starts from Saves.Newcomer whatever is given, and a missing option
        // reaches the Climber as null.
        var kept = new Option<string>("--save")
        {
            Description = "A folder that keeps the town when the climb ends, for the desktop game's --data.",
        };
        var verb = new Command("climb", "Plays a new account up the levels by the tutorial, the quests and the orders.")
        {
            goal,
            seed,
            told,
            pictures,
            Size,
            kept,
        };
        verb.SetAction(given =>
        {
            // Without --out there is no studio, and the Climber is given null in its place; --size
            // then has no effect. The using statement accepts null and disposes of nothing.
            using var studio = given.GetValue(pictures) is { } folder
                ? new Studio(folder, given.GetValue(Size)!)
                : null;
            return new Climber(given.GetValue(goal), given.GetValue(told), studio, given.GetValue(kept)).Run(
                Saves.Newcomer,
                given.GetValue(seed)
            );
        });
        return verb;
    }

    static Command KillsVerb()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 50 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var desktop = new Option<bool>("--desktop")
        {
            Description = "Kills the game in its own window on the current display, clicking at random with xdotool.",
        };
        // The option's name is a constant of Kills, shared with the life verb, so that both verbs
        // spell it alike.
        var spoils = new Option<bool>(Kills.SpoilsOption)
        {
            Description =
                "Begins the play of every life by spoiling the next reply: slow, lost, late, cut short, replaced or "
                + "refused, or its request cut on the way.",
        };
        var verb = new Command("kills", "Kills the game at random moments of play, and checks every start after.")
        {
            kills,
            seed,
            desktop,
            spoils,
            SaveName,
        };
        // The two ways of killing take different settings: --spoils is passed to Kills.Run alone,
        // while the desktop kills receive the seed, the save and the number of kills.
        verb.SetAction(given =>
            given.GetValue(desktop)
                ? new DesktopKills(given.GetValue(seed), given.GetValue(SaveName)!).Run(given.GetValue(kills))
                : Kills.Run(
                    given.GetValue(kills),
                    given.GetValue(seed),
                    given.GetValue(SaveName)!,
                    given.GetValue(spoils)
                )
        );
        return verb;
    }

    /// <summary>One life of <see cref="KillsVerb"/>, in a process of its own.</summary>
    static Command LifeVerb()
    {
        var root = new Argument<string>("root");
        var life = new Argument<int>("life");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var last = new Option<bool>("--last") { Description = "Starts and checks, and plays no further." };
        var spoils = new Option<bool>(Kills.SpoilsOption) { Description = "Spoils the next reply as play begins." };
        var verb = new Command("life", "One life of the kills, until it is killed.")
        {
            root,
            life,
            seed,
            last,
            spoils,
            SaveName,
        };
        // Keeps the verb out of the help listing, though it still parses and runs when named.
        verb.Hidden = true;
        verb.SetAction(given =>
            Kills.Life(
                given.GetValue(root)!,
                given.GetValue(life),
                given.GetValue(seed),
                given.GetValue(SaveName)!,
                given.GetValue(last),
                given.GetValue(spoils)
            )
        );
        return verb;
    }

    static Command ContentVerb()
    {
        // Each value is one NAME=FILE pair. With none given, the report receives an empty array
        // and replaces no table.
        var replaced = new Option<string[]>("--table")
        {
            Description = "NAME=FILE: checks the table in FILE in place of the game's own, to try a change first.",
        };
        var verb = new Command("content", "Loads every table through the client and follows every reference.")
        {
            replaced,
        };
        verb.SetAction(given => ContentReport.Run(given.GetValue(replaced) ?? []));
        return verb;
    }

    /// <summary>
    /// The four switches each narrow the run to one measurement, and with none of them the general
    /// Bench.Run is made.
    /// </summary>
    static Command BenchVerb()
    {
        var sketch = new Option<string?>("--sketch")
        {
            Description = "The folder of the look's sketch, to hold the game's frame against its own in the same run.",
        };
        var memory = new Option<bool>("--memory")
        {
            Description =
                "Measures only what stays resident, after the screens of the usual town have opened, and what it is made of.",
        };
        var launch = new Option<bool>("--launch")
        {
            Description =
                "Measures only the launch of the desktop game, as a returning player meets it, and its moments.",
        };
        var sizes = new Option<bool>("--sizes")
        {
            Description =
                "Measures only the frame of the huge town against the usual one's, and where each one's frame goes.",
        };
        var frame = new Option<bool>("--frame")
        {
            Description =
                "Measures only the whole frame of the usual town, where it goes, and, with --sketch, against the sketch's.",
        };
        var verb = new Command("bench", "Measures the game on generated towns.")
        {
            Size,
            sketch,
            memory,
            launch,
            sizes,
            frame,
        };
        // The first switch that is set wins, in the order launch, frame, sizes, memory, so
        // "--memory --frame" measures the frame alone. The sketch's folder reaches just the frame
        // and the general run, as null when it is not given, and the launch takes no window size.
        verb.SetAction(given =>
            given.GetValue(launch) ? Bench.RunLaunch()
            : given.GetValue(frame) ? Bench.RunFrame(given.GetValue(Size)!, given.GetValue(sketch))
            : given.GetValue(sizes) ? Bench.RunSizes(given.GetValue(Size)!)
            : given.GetValue(memory) ? Bench.RunMemory(given.GetValue(Size)!)
            : Bench.Run(given.GetValue(Size)!, given.GetValue(sketch))
        );
        return verb;
    }
}
