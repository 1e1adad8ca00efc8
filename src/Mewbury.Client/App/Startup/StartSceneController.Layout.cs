namespace Mewbury.Client.App;

// The tables are not loaded when this is built, so it holds no numbered label.
public partial class StartSceneController
{
    const float StatusY = -450;

    [Template(Scenes.Folder + SceneNames.Start)]
    Node Layout()
    {
        var screen = Screen(
            countryside = Countryside.Build(),
            Layer(
                Box(
                    1920,
                    1080,
                    titleLogo_img = Picture(1100, 400).At(0, 270).FollowingEdge(Pivot.Top),
                    panelDown = Spot(
                        "Download",
                        Toast(downloadLabel = Outlined(size: 36)).At(0, StatusY).FollowingEdge(Pivot.Bottom)
                    ),
                    panelLogin = Spot(
                        "Login",
                        btnLogin = Button(Words.GetNowLanguageMessage_LoginPopupConnectGuest(), Tone.Go, LoginGuest)
                            .At(0, StatusY)
                            .FollowingEdge(Pivot.Bottom)
                    ),
                    panelLoginStart = Spot(
                        "LoginStart",
                        touchStartLabel_Login = Title(size: 52).At(0, StatusY).FollowingEdge(Pivot.Bottom)
                    ),
                    panelGameReady = Spot(
                        "GameReady",
                        Backdrop(ChangeNextStateAddSound, clear: true).Named(ReadyButton),
                        touchStartLabel = Title(size: 52).Pulse(1.06f).At(0, StatusY).FollowingEdge(Pivot.Bottom)
                    )
                )
            ),
            Layer(Row(clientVerLabel = Outlined(size: 24), clientVerLabel2 = Outlined(size: 24)))
                .Edge(Pivot.BottomRight, -24, 16),
            // For developers, who switch this layer on.
            Layer(
                    Column(
                        devVersionLabel = Outlined(size: 24),
                        devUserIDLabel = Outlined(size: 24),
                        serverTypeLabel = Outlined(size: 24)
                    )
                )
                .Edge(Pivot.TopLeft, 24, -16)
                .Hidden()
        );
        screen.Node.SetParent(UiRoot.Current);
        panelPopupAlert = Assets.Instantiate(UIPopupAlert.Path, UiRoot.Current).Require<UIPopupAlert>();
        panelPopupAlert.Node.SetActive(false);

        var root = new Node();
        bgmAudioSource = root.Add(
            new SoundSource
            {
                Sound = Assets.Find<Sound>("bgm_title") ?? Assets.Find<Sound>("bgm_town"),
                Loops = true,
                Volume = 0.5f,
            }
        );
        ActivitePanel(null);
        return root;
    }
}
