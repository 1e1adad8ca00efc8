using Mewbury.Server;

namespace Mewbury.Driver;

/// <summary>The whole client against a real server, driven as a person would. Features add their verbs in files of their own.</summary>
public sealed partial class Player : Stage
{
    const string Address = "http://localhost";
    const float StartPatience = 90;

    readonly DirectoryInfo folder;
    readonly bool keepsFolder;
    readonly Save save;
    readonly bool ownsServer;
    readonly int seed;

    internal Player(Save save, int seed)
        : this(save, seed, NewFolder(), keepsFolder: false, Dawn) { }

    internal Player(Save save, int seed, DateTimeOffset now)
        : this(save, seed, NewFolder(), keepsFolder: false, now) { }

    /// <summary>A player whose server keeps its database in the player's own folder, as the game on a desktop does.</summary>
    internal Player(Save save, int seed, string keptFolder, DateTimeOffset now)
        : this(save, seed, Directory.CreateDirectory(keptFolder), keepsFolder: true, now) { }

    Player(Save save, int seed, DirectoryInfo folder, bool keepsFolder, DateTimeOffset now)
        : base(new StageClock(now))
    {
        (this.save, this.seed, this.folder, this.keepsFolder, ownsServer) = (save, seed, folder, keepsFolder, true);
        Server = new GameServer(
            new ServerOptions
            {
                Time = Time,
                Seed = seed,
                Log = Report,
                DataFolder = keepsFolder ? folder.FullName : null,
            }
        );
        Network = new TestNetwork(Server);
        NoteFriendLists();
        NoteInGameNotices();
        PowerOn();
    }

    internal Player(Save save, Player neighbour)
        : base(neighbour.Time)
    {
        (this.save, seed, Server) = (save, neighbour.seed + 1, neighbour.Server);
        folder = NewFolder();
        Network = new TestNetwork(Server);
        NoteFriendLists();
        NoteInGameNotices();
        PowerOn();
    }

    /// <summary>
    /// The machine's memory disk, where a player's folder goes when there is one: a town writes its preferences and
    /// caches many times as it loads, each flushed to the disk against a power cut, and on a real disk each flush
    /// waits for the disk.
    /// </summary>
    const string MemoryDisk = "/dev/shm";

    /// <summary>
    /// The room that the memory disk must have free to be used: a whole run's towns side by side fill a few hundred
    /// megabytes, and a container's memory disk is often only 64 MB.
    /// </summary>
    const long MemoryDiskRoomNeeded = 2L << 30;

    static readonly string FolderRoot = MemoryDiskHasRoom() ? MemoryDisk : Path.GetTempPath();

    static bool MemoryDiskHasRoom()
    {
        try
        {
            return Directory.Exists(MemoryDisk) && new DriveInfo(MemoryDisk).AvailableFreeSpace >= MemoryDiskRoomNeeded;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>A new folder of the player's own, for the game's files.</summary>
    static DirectoryInfo NewFolder() =>
        Directory.CreateDirectory(Path.Combine(FolderRoot, "mewbury-" + Path.GetRandomFileName()));

    public GameServer Server { get; }
    public TestNetwork Network { get; }
    public string DataFolder => folder.FullName;
    public bool IsRunning { get; private set; }

    /// <summary>Launches the game and no more: for journeys through the start itself.</summary>
    public void Launch()
    {
        Attend();
        var prepare = AnswersCreation && !MakesItsCharacter ? save.Prepare + GiveCharacter : save.Prepare;
        Server.PrepareNewAccount = WatchesGreetings ? prepare : prepare + GreetToday;
        IsRunning = true;
        NoteLaunchForInGameNotices();
        PutTheNoticeCardsAwayBeforehand();
        Game.Launch(new GameSettings(Address + Routes.Api, Address + Routes.Content, Server.Passphrase));
        Step();
    }

    /// <summary>Launches the game and goes through to the town.</summary>
    public void Start()
    {
        Launch();
        GoToTown();
    }

    /// <summary>Answers whatever the start asks, until the town is playable.</summary>
    public void GoToTown()
    {
        Until(
            () =>
            {
                AnswerStartScreens();
                AnswerCreation();
                return Game.IsInTown;
            },
            "the town opens",
            StartPatience
        );
        Settle();
        ClearWelcome();
        PassStartNoticeCards();
    }

    /// <summary>Closes the game as the window's close button does.</summary>
    public void Close()
    {
        World.Quit();
        RaiseFaults();
        IsRunning = false;
        PowerOn();
    }

    /// <summary>Ends the game without warning, as a power cut does.</summary>
    public void Crash()
    {
        IsRunning = false;
        PowerOn();
    }

    /// <summary>Closes the game, lets time pass, and comes back to the town.</summary>
    public void Quit(TimeSpan thenWait)
    {
        Close();
        Time.Advance(thenWait);
        Start();
    }

    /// <summary>Taps on through the consent, sign-in and title screens.</summary>
    partial void AnswerStartScreens();

    /// <summary>Makes the character of a new player when the creation screen asks for it.</summary>
    partial void AnswerCreation();

    /// <summary>Closes the popups that greet a player in the town.</summary>
    partial void ClearWelcome();

    /// <summary>The chat links of the running game, which go down with it.</summary>
    readonly List<TestChatLink> chatLinks = [];

    void PowerOn()
    {
        chatLinks.ForEach(link => link.Close());
        chatLinks.Clear();
        Raise(
            new WorldOptions
            {
                Seed = seed,
                DataFolder = DataFolder,
                Network = Network,
                EventLinks = OpenChatLink,
            }
        );
    }

    TestChatLink OpenChatLink(EventLinkOptions options)
    {
        var link = new TestChatLink(Server, options);
        chatLinks.Add(link);
        return link;
    }

    void PackUp()
    {
        base.Dispose();
        if (ownsServer)
            Server.Dispose();
        if (!keepsFolder)
            folder.Delete(recursive: true);
    }
}
