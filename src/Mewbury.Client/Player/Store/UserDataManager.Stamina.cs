namespace Mewbury.Client.Player;

// The stamina gauge: a running copy of the server's, which regains points by itself up to its maximum.
public partial class UserDataManager
{
    const int StaminaItems = 3;

    /// <summary>More time than this between two frames is a leap of the clock rather than a frame.</summary>
    const float LongestFrameSeconds = 1;

    Node? mainHealthGage;

    public int userResetGage;
    public int userMaxHealthGage;
    public int userNowHealthGage;
    public float healthResetTime;

    /// <summary>Seconds left until the next refill.</summary>
    public float healthCheckTime;
    public bool healthCheckTimeUpdate;

    /// <summary>The gauge was full just before the last spend.</summary>
    public bool healthCheckGageMax;
    public int[] healthItem_buyInfo = new int[StaminaItems];
    public int healthUpdateHour;
    public DateTime healthCoolTime;
    public Qz_IntDelegate? HealthTimeLabelCallBack;
    public Qz_IntIntDelegate? HealthGageLabelCallBack;

    /// <summary>
    /// The server clock when the countdown last counted. The countdown keeps time with the clock rather than with the
    /// frames, which stand still while the machine sleeps or the game is paused, and the server's gauge does not.
    /// </summary>
    DateTime staminaCountedAt;

    public ref int HealthUpdateHour => ref healthUpdateHour;

    int StaminaPeriod => Math.Max(1, (int)healthResetTime);

    public int GetNowHealthGage() => userNowHealthGage;

    public int GetMaxHealthGage() => userMaxHealthGage;

    public int[] GetUserHealthGage() => [userNowHealthGage, userMaxHealthGage];

    public Node? GetHealthGage() => mainHealthGage = mainHealthGage.OrNull() ?? Main.healthGage;

    public void SetServerHealthResetData(int healthResetTime, int userResetGage)
    {
        this.healthResetTime = Math.Max(1, healthResetTime);
        this.userResetGage = userResetGage;
    }

    /// <param name="time">Seconds since the server's count started.</param>
    public void SetServerHealthGageDefult(int userNowHealthGage, int userMaxHealthGage, int time)
    {
        this.userNowHealthGage = userNowHealthGage;
        this.userMaxHealthGage = userMaxHealthGage;
        CatchStaminaUp(Math.Max(0, time));
        healthCheckTimeUpdate = false;
        staminaCountedAt = ServerTime;
    }

    public void SetServerLevelUpMaxHealthGage(int userMaxHealthGage)
    {
        this.userMaxHealthGage = userMaxHealthGage;
        userNowHealthGage = Math.Max(userNowHealthGage, userMaxHealthGage);
        HealthGageUpdateCheck();
    }

    public void StartHealthGage()
    {
        MainHealthGageUpdate();
        healthCheckTimeUpdate = true;
    }

    /// <param name="fb_time">Seconds spent in the background.</param>
    public void UpdateForBackHeath(float fb_time)
    {
        CatchStaminaUp((int)(healthResetTime - healthCheckTime + fb_time));
        staminaCountedAt = ServerTime;
        HealthGageUpdateCheck();
    }

    /// <summary>One refill step.</summary>
    public void HealthGageUpdate()
    {
        RegainStamina(userResetGage);
        HealthGageUpdateCheck();
    }

    public void AddUserHealthGage(int health)
    {
        userNowHealthGage = Math.Max(0, userNowHealthGage + health);
        HealthGageUpdateCheck();
    }

    public void SetHealthCheckGageMax() => healthCheckGageMax |= userNowHealthGage == userMaxHealthGage;

    /// <summary>The seconds run in the current period; spending from a full gauge starts a new one.</summary>
    public float GetHealthTime()
    {
        if (healthCheckGageMax)
            (healthCheckGageMax, healthCheckTime) = (false, healthResetTime);
        return healthResetTime - healthCheckTime;
    }

    public void HealthGageUpdateCheck()
    {
        healthCheckTimeUpdate = userNowHealthGage < userMaxHealthGage;
        MainHealthGageUpdate();
    }

    public void MainHealthGageUpdate() => HealthGageLabelCallBack?.Invoke(userNowHealthGage, userMaxHealthGage);

    public void MainHealthTimeGageUpdate(float checkTime) => HealthTimeLabelCallBack?.Invoke((int)checkTime);

    /// <summary>Works out when the daily stamina purchases next renew.</summary>
    public void SetHealthUpdateTime() =>
        healthCoolTime = ServerTime
            .Date.AddHours(healthUpdateHour)
            .AddDays(ServerTime.Hour >= healthUpdateHour ? 1 : 0);

    public DateTime GetHealthUpdateTime() => healthCoolTime;

    public void ClearHealthItemBuyInfo() => Array.Clear(healthItem_buyInfo);

    public void SetHealthItemBuyInfo(int index, int value) => healthItem_buyInfo[index] = value;

    public int GetHealthItemBuyInfo(int index) => healthItem_buyInfo[index];

    void CountStaminaDown()
    {
        var seconds =
            staminaCountedAt == default ? 0 : Math.Max(0, (float)(ServerTime - staminaCountedAt).TotalSeconds);
        staminaCountedAt = ServerTime;
        if (!healthCheckTimeUpdate)
            return;
        // A leap of the clock is caught up as a return from the background is: a point for each whole period.
        if (seconds > LongestFrameSeconds)
        {
            UpdateForBackHeath(seconds);
            return;
        }
        healthCheckTime -= seconds;
        MainHealthTimeGageUpdate(healthCheckTime);
        if (healthCheckTime >= 0)
            return;
        HealthGageUpdate();
        healthCheckTime = healthResetTime;
    }

    // Catching up gives one point a period, whatever a live step gives.
    void CatchStaminaUp(int elapsed)
    {
        var periods = elapsed > StaminaPeriod ? elapsed / StaminaPeriod : 0;
        RegainStamina(periods);
        healthCheckTime = StaminaPeriod - (elapsed - periods * StaminaPeriod);
    }

    void RegainStamina(int points)
    {
        if (userNowHealthGage < userMaxHealthGage)
            userNowHealthGage = Math.Min(userMaxHealthGage, userNowHealthGage + points);
    }
}
