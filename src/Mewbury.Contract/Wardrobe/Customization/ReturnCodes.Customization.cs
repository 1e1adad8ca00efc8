namespace Mewbury.Contract;

public static partial class ReturnCodes
{
    /// <summary>A nickname that is empty, too long or holds more than letters and digits.</summary>
    public const int NicknameRefused = 11;

    /// <summary>A nickname that another player has.</summary>
    public const int NicknameTaken = 35;
}
