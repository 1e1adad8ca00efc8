/*
 * Holds short built-in messages for start-up, login, connection errors and notices, and picks one
 * by the current language. Nearly every getter hands its wordings to InCurrentLanguage, directly
 * or through a helper for a family of similar texts. That method asks GetNowLanguageEnum, which
 * rereads the stored preference, so a getter follows a changed language on its next call. Some
 * results are finished texts, while others are formats whose placeholders the caller must fill.
 * GetLanguageMessageByErrCode leads from an error code to the getter for it.
 */
namespace Mewbury.Client.App;

/// <summary>The codes of the network-error messages.</summary>
public enum _ERROR_ON
{
    A01,
    A02,
    A03,
    A04,
    A05,
    A06,
    A07,
    B01,
    AT_START_SCENE,
    AT_LOADING_SCENE,
}

// Texts that must show before the tables are loaded. Only the offered languages can be current, so only they are worded.
public partial class LocalizationManager
{
    /// <summary>
    /// Splits the languages in two, for places that have just a Korean and an English version;
    /// Japanese, Spanish and Traditional Chinese then get the English one.
    /// </summary>
    bool IsKorean => GetNowLanguageEnum() == QMLOCALE.KOREAN;

    /// <summary>
    /// A wording left out stays null, and the null falls through to the fallback, so a getter names
    /// just the languages that differ from it. With fallback "OK" and no ja, Japanese players read
    /// "OK". The fallback is usually the English text, which is why en is often omitted. An empty
    /// wording is not null and would be shown as it is. Pass the wordings by name, since they are
    /// all strings and a swapped pair would still compile.
    /// </summary>
    string InCurrentLanguage(
        string fallback,
        string? en = null,
        string? ko = null,
        string? ja = null,
        string? es = null,
        string? zh = null
    ) =>
        GetNowLanguageEnum() switch
        {
            QMLOCALE.ENGLISH => en,
            QMLOCALE.KOREAN => ko,
            QMLOCALE.JAPANESE => ja,
            QMLOCALE.SPANISH => es,
            QMLOCALE.CHINESETRADITIONAL => zh,
            _ => null,
        } ?? fallback;

    /// <summary>
    /// English and Japanese both take the fallback "OK".
    /// </summary>
    public string GetNowLanguageMessage_Yes() => InCurrentLanguage("OK", ko: "확인", es: "Aceptar", zh: "確定");

    public string GetNowLanguageMessage_Confirm() => GetNowLanguageMessage_Yes();

    public string GetNowLanguageMessage_Continue() =>
        InCurrentLanguage("Continue", ko: "이어하기", es: "Continuar", zh: "繼續");

    /// <summary>
    /// English, Korean and Japanese share the fallback; a new wording for one of them must be added
    /// by name.
    /// </summary>
    public string GetNowLanguageMessage_Loading() => InCurrentLanguage("Loading", es: "Cargando", zh: "載入中");

    /// <summary>
    /// Returned with {0} still open. Each translation must keep that placeholder, or the value the
    /// caller formats in will vanish from that language.
    /// </summary>
    public string GetNowLanguageMessage_News() =>
        InCurrentLanguage(
            "We are loading Game now {0}",
            ko: "게임을 불러오는 중입니다 {0}",
            ja: "ゲームを読み込んでいます {0}",
            es: "Cargando el juego {0}",
            zh: "正在載入遊戲 {0}"
        );

    /// <summary>
    /// A format over hours and then minutes, each padded to two digits: 5 and 7 give "Remaining
    /// 05hours 07minutes" in English. The order of the arguments is the same for all languages, so
    /// a translation may move the placeholders but not renumber them.
    /// </summary>
    public string GetNowLanguageTimeFormat() =>
        InCurrentLanguage(
            "Remaining time {0:00}hours {1:00}minutes",
            en: "Remaining {0:00}hours {1:00}minutes",
            ko: "남은 시간 {0:00}시간 {1:00}분",
            ja: "残り{0:00}時間{1:00}分",
            es: "Quedan {0:00} h {1:00} min",
            zh: "剩餘{0:00}小時{1:00}分鐘"
        );

    /// <summary>
    /// The form without hours. Here {0} is the minutes, whereas in GetNowLanguageTimeFormat it is
    /// the hours, so the two formats need different argument lists.
    /// </summary>
    public string GetNowLanguageTimeFormat_M() =>
        InCurrentLanguage(
            "Remaining time {0:00}minutes",
            en: "Remaining {0:00}minutes",
            ko: "남은 시간 {0:00}분",
            ja: "残り{0:00}分",
            es: "Quedan {0:00} min",
            zh: "剩餘{0:00}分鐘"
        );

    public string GetNowLanguageMessage_ATT_Title() =>
        InCurrentLanguage(
            "About App Tracking",
            ko: "앱 추적 안내",
            ja: "トラッキングについて",
            es: "Sobre el seguimiento",
            zh: "關於應用程式追蹤"
        );

    public string GetNowLanguageMessage_ATT()
    {
        const string english =
            "When you allow tracking, the advertisement inside the game will be more customized for you. Please Allow Tracking to show more relevant ads.";
        return InCurrentLanguage(
            "'" + english,
            en: english,
            ko: "추적을 허용하면 게임에서 더 알맞은 광고를 볼 수 있습니다.",
            ja: "トラッキングを許可すると、より関連性の高い広告が表示されます。",
            es: "Si permites el seguimiento, verás anuncios más relevantes en el juego.",
            zh: "允許追蹤後，遊戲中的廣告會更符合你的喜好。"
        );
    }

    const string Disconnected =
        "The internet connection has been disconnected.\nPlease check the network environment of your device";

    /// <summary>
    /// Only the English and Korean wordings can be replaced. Without en, English players get the
    /// fallback, because the null passes through InCurrentLanguage; without ko, the general Korean
    /// sentence is put in here. Japanese, Spanish and Traditional Chinese read the same for each
    /// error built on this method.
    /// </summary>
    string UnstableNetwork(string? en = null, string? ko = null) =>
        InCurrentLanguage(
            "The network status is unstable \n try again later",
            en,
            ko ?? "네트워크가 불안정합니다.\n잠시 후 다시 시도해 주세요.",
            ja: "通信が不安定です。\nしばらくしてからお試しください。",
            es: "La red es inestable.\nInténtalo más tarde.",
            zh: "網路不穩定。\n請稍後再試。"
        );

    /// <summary>
    /// The base for several other codes, so a change here changes them too. English speaks of a
    /// lost connection, while the other languages speak of an unstable network.
    /// </summary>
    public string GetNowLanguageMessage_Error_A01() => UnstableNetwork(en: Disconnected);

    public string GetNowLanguageMessage_Error_A02() => GetNowLanguageMessage_Error_A01();

    public string GetNowLanguageMessage_Error_A03() => GetNowLanguageMessage_Error_A01();

    /// <summary>
    /// Korean says that the store information failed to load and that the game will close; the
    /// other languages keep the general network text, English by way of the fallback.
    /// </summary>
    public string GetNowLanguageMessage_Error_A04() =>
        UnstableNetwork(ko: "스토어 정보를 불러오지 못했습니다.\n게임을 종료합니다.");

    public string GetNowLanguageMessage_Error_A05(bool close = false) => GetNowLanguageMessage_Error_A01();

    /// <summary>
    /// Korean says that a wrong value was received and that the game restarts. In the other
    /// languages the text equals that of A04.
    /// </summary>
    public string GetNowLanguageMessage_Error_A06() =>
        UnstableNetwork(ko: "잘못된 값을 받았습니다.\n게임을 다시 시작합니다.");

    public string GetNowLanguageMessage_Error_A07(bool close = false) => GetNowLanguageMessage_Error_A01();

    /// <summary>
    /// Apart from English, which reuses the disconnection text, the wordings announce a return to
    /// the start screen, so they fit a caller that really goes there.
    /// </summary>
    public string GetNowLanguageMessage_Error_1() =>
        InCurrentLanguage(
            "Network is unstable.\nReturning to the Start Menu",
            en: Disconnected,
            ko: "네트워크가 불안정합니다.\n시작 화면으로 돌아갑니다.",
            ja: "通信が不安定です。\nタイトル画面に戻ります。",
            es: "La red es inestable.\nVolviendo al menú de inicio.",
            zh: "網路不穩定。\n即將返回開始畫面。"
        );

    public string GetNowLanguageMessage_Error_2() => GetNowLanguageMessage_Error_A01();

    public string GetNowLanguageMessage_Error_3() =>
        InCurrentLanguage(
            "Authentication failed.",
            ko: "인증에 실패했습니다.",
            ja: "認証に失敗しました。",
            es: "Error de autenticación.",
            zh: "驗證失敗。"
        );

    public string GetNowLanguageMessage_Error_4() =>
        InCurrentLanguage(
            "Login from another device detected.\nGame will close now.",
            ko: "다른 기기에서 로그인했습니다.\n게임을 종료합니다.",
            ja: "別の端末でログインされました。\nゲームを終了します。",
            es: "Se ha iniciado sesión en otro dispositivo.\nEl juego se cerrará.",
            zh: "已從其他裝置登入。\n遊戲即將關閉。"
        );

    public string GetNowLanguageMessage_LogoutFailed() =>
        InCurrentLanguage(
            "Logout failed.",
            ko: "로그아웃에 실패했습니다.",
            ja: "ログアウトに失敗しました。",
            es: "No se pudo cerrar la sesión.",
            zh: "登出失敗。"
        );

    public string GetNowLanguageMessage_LoginAuthFailed() =>
        InCurrentLanguage(
            "Login authentication failed.\nTry again later.",
            ko: "로그인 인증에 실패했습니다.\n잠시 후 다시 시도해 주세요.",
            ja: "ログイン認証に失敗しました。\nしばらくしてからお試しください。",
            es: "No se pudo iniciar sesión.\nInténtalo más tarde.",
            zh: "登入驗證失敗。\n請稍後再試。"
        );

    public string GetNowLanguageMessage_GuestLogin() =>
        InCurrentLanguage(
            "Logged in as a guest Account.",
            en: "Guest-Login",
            ko: "게스트로 로그인했습니다.",
            ja: "ゲストとしてログインしました。",
            es: "Has entrado con una cuenta de invitado.",
            zh: "已以訪客身分登入。"
        );

    public string GetNowLanguageMessage_LoginPopupMsgTitle() =>
        InCurrentLanguage(
            "Please select a login method.",
            ko: "로그인 방법을 선택해 주세요.",
            ja: "ログイン方法を選んでください。",
            es: "Elige cómo iniciar sesión.",
            zh: "請選擇登入方式。"
        );

    public string GetNowLanguageMessage_OBBError() =>
        InCurrentLanguage(
            "Could not read resource files.\nPlease reinstall Quillmere.",
            ko: "리소스 파일을 읽을 수 없습니다.\n게임을 다시 설치해 주세요.",
            ja: "リソースファイルを読み込めません。\nゲームを再インストールしてください。",
            es: "No se pudieron leer los recursos.\nVuelve a instalar el juego.",
            zh: "無法讀取資源檔案。\n請重新安裝遊戲。"
        );

    /// <summary>
    /// English takes en first, then fallback, then the bare provider name. "Google Play" alone
    /// therefore stays "Google Play" in English but becomes "Google Play 연동" in Korean. The
    /// fallback argument does not touch the other four languages, which build their label from the
    /// provider.
    /// </summary>
    string ConnectLabel(string provider, string? fallback = null, string? en = null) =>
        InCurrentLanguage(
            fallback ?? provider,
            en,
            ko: $"{provider} 연동",
            ja: $"{provider}と連携",
            es: $"Vincular {provider}",
            zh: $"綁定{provider}"
        );

    /// <summary>
    /// Words the state of being linked, not an action. Without en, English shows the provider name
    /// alone, so for Google Play and Game Center it reads the same as the label from ConnectLabel.
    /// </summary>
    string ConnectedLabel(string provider, string? en = null) =>
        InCurrentLanguage(
            provider,
            en,
            ko: $"{provider} 연동됨",
            ja: $"{provider}連携済み",
            es: $"Vinculado con {provider}",
            zh: $"已綁定{provider}"
        );

    public string GetNowLanguageMessage_LoginPopupConnectGooglePlay() => ConnectLabel("Google Play");

    /// <summary>
    /// Despite Disconnect in the name, the text says that the account is linked; the same holds for
    /// the other Disconnect getters below.
    /// </summary>
    public string GetNowLanguageMessage_LoginPopupDisconnectGooglePlay() => ConnectedLabel("Google Play");

    public string GetNowLanguageMessage_LoginPopupConnectGameCenter() => ConnectLabel("Game Center");

    public string GetNowLanguageMessage_LoginPopupDisconnectGameCenter() => ConnectedLabel("Game Center");

    public string GetNowLanguageMessage_LoginPopupConnectFacebook() =>
        ConnectLabel("Facebook", en: "Connect to Facebook");

    public string GetNowLanguageMessage_LoginPopupDisconnectFacebook() =>
        ConnectedLabel("Facebook", en: "Connected to Facebook");

    /// <summary>
    /// The sentence goes in as fallback and en stays null, which gives English "Sign in with Apple"
    /// while Korean still builds "Apple 연동" from the provider.
    /// </summary>
    public string GetNowLanguageMessage_LoginPopupConnectApple() =>
        ConnectLabel("Apple", fallback: "Sign in with Apple");

    public string GetNowLanguageMessage_LoginPopupDisconnectApple() =>
        ConnectedLabel("Apple", en: "Sign in with Apple");

    public string GetNowLanguageMessage_LoginPopupConnectGuest() =>
        InCurrentLanguage("Guest", ko: "게스트", ja: "ゲスト", es: "Modo invitado", zh: "訪客");

    public string GetNowLanguageMessage_LoginPopupConnectGmail() => ConnectLabel("Google", en: "Connect to Google");

    public string GetNowLanguageMessage_LoginPopupDisconnectGmail() =>
        ConnectedLabel("Google", en: "Connected to Google");

    public string GetInGameNoticeBtnStr() => InCurrentLanguage("Quit", ko: "종료", es: "Salir", zh: "結束");

    /// <summary>
    /// Japanese has no wording here and reads the English sentence, as it does in the ban notice
    /// below.
    /// </summary>
    public string GetInGameNoticeServerCheckDescStr() =>
        InCurrentLanguage(
            "The game will close due to server maintenance.",
            ko: "서버 점검으로 게임을 종료합니다.",
            es: "El juego se cerrará por el mantenimiento del servidor.",
            zh: "伺服器維護中，遊戲即將關閉。"
        );

    public string GetInGameNoticeWhiteIPDescStr() => GetInGameNoticeServerCheckDescStr();

    public string GetInGameNoticeBanDescStr() =>
        InCurrentLanguage(
            "Access in restricted.\nPlease contact\nthe customer center.",
            ko: "접속이 제한되었습니다.\n고객센터로 문의해 주세요.",
            es: "Tu acceso está restringido.\nPonte en contacto\ncon atención al cliente.",
            zh: "你的使用權限已受到限制。\n詳情請聯絡客服。"
        );

    public string GetErrorSubStr() => InCurrentLanguage("", ko: "에러코드 -", zh: "錯誤代碼 -");

    public string GetUserHelpLinkStr() => "";

    /// <summary>
    /// Codes without a case, such as A01, A07, B01 and the two scene codes, get the A01 text, so a
    /// new code shows a general network message until it has a case. Just A04 and A06 read
    /// differently from A01, and that in Korean and English alone.
    /// </summary>
    public string GetLanguageMessageByErrCode(_ERROR_ON code, bool close = false) =>
        code switch
        {
            _ERROR_ON.A02 => GetNowLanguageMessage_Error_A02(),
            _ERROR_ON.A03 => GetNowLanguageMessage_Error_A03(),
            _ERROR_ON.A04 => GetNowLanguageMessage_Error_A04(),
            _ERROR_ON.A05 => GetNowLanguageMessage_Error_A05(close),
            _ERROR_ON.A06 => GetNowLanguageMessage_Error_A06(),
            _ => GetNowLanguageMessage_Error_A01(),
        };
}
