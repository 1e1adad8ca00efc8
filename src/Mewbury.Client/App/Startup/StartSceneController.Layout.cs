namespace Mewbury.Client.App;

// The tables are not loaded when this is built, so it holds no numbered label.
public partial class StartSceneController
{
    const float StatusY = -450;
    const int CornerTextSize = 24;
    const int PromptSize = 52;

    [Template(Scenes.Folder + SceneNames.Start)]
    Node Layout()
    {
        var screen = Screen(countryside = Countryside.Build(), TitleAndSteps(), VersionCorner(), DeveloperCorner());
        screen.Node.SetParent(UiRoot.Current);
        panelPopupAlert = Assets.Instantiate(UIPopupAlert.Path, UiRoot.Current).Require<UIPopupAlert>();
        panelPopupAlert.Node.SetActive(false);

        var root = new Node();
        bgmAudioSource = root.Add(TitleMusic());
        ActivitePanel(null);
        return root;
    }

    /// <summary>The title, and the one line at the bottom that each step of the start shows in turn.</summary>
    Panel TitleAndSteps() =>
        Layer(
            Box(
                UiRoot.DesignSize.X,
                UiRoot.DesignSize.Y,
                titleLogo_img = Picture(1100, 400).At(0, 270).FollowingEdge(Pivot.Top),
                panelDown = Spot("Download", AtStatus(Toast(downloadLabel = Outlined(size: 36)))),
                panelLogin = Spot(
                    "Login",
                    btnLogin = AtStatus(
                        Button(Words.GetNowLanguageMessage_LoginPopupConnectGuest(), Tone.Go, LoginGuest)
                    )
                ),
                panelLoginStart = Spot("LoginStart", touchStartLabel_Login = AtStatus(Title(size: PromptSize))),
                panelGameReady = Spot(
                    "GameReady",
                    Backdrop(ChangeNextStateAddSound, clear: true).Named(ReadyButton),
                    touchStartLabel = AtStatus(Title(size: PromptSize).Pulse(1.06f))
                )
            )
        );

    Panel VersionCorner() =>
        Layer(Row(clientVerLabel = Outlined(size: CornerTextSize), clientVerLabel2 = Outlined(size: CornerTextSize)))
            .Edge(Pivot.BottomRight, -24, 16);

    /// <summary>For developers, who switch this layer on: the version at the top right, the player at the top left.</summary>
    Panel DeveloperCorner() =>
        Layer(
                Box(
                    UiRoot.DesignSize.X,
                    UiRoot.DesignSize.Y,
                    (devVersionLabel = Outlined(size: CornerTextSize)).Edge(Pivot.TopRight, -24, -16),
                    Column(
                            devUserIDLabel = Outlined(size: CornerTextSize),
                            serverTypeLabel = Outlined(size: CornerTextSize)
                        )
                        .Edge(Pivot.TopLeft, 24, -16)
                )
            )
            .Hidden();

    static SoundSource TitleMusic() =>
        new()
        {
            Sound = Assets.Find<Sound>("bgm_title") ?? Assets.Find<Sound>("bgm_town"),
            Loops = true,
            Volume = QzSoundManager.MusicVolume,
        };

    /// <summary>Where every step of the start shows its line, above the bottom edge.</summary>
    static T AtStatus<T>(T piece)
        where T : Component => piece.At(0, StatusY).FollowingEdge(Pivot.Bottom);
}
