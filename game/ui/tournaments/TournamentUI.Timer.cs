using Vaultplay.Meta;

namespace GameUI;

// The day after which the cups move to their next maps, and the clock that counts it down in the lobby.
public sealed partial class TournamentUI
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    private DateTime currentTime;
    private int secondToNextMap;
    private Routine? countdown;

    /// <summary>Begins the first day or the next one, whichever is due, and works out how much of it is left.</summary>
    public void SetTimer()
    {
        currentTime = Clock.Now;
        bool hasBegun = TournamentManager.NextMapTime != DateTime.MinValue;
        timerDisplay.Active = hasBegun || Cups.tours[0].IsOpen;
        if (!timerDisplay.Active)
        {
            return;
        }

        if (!hasBegun)
        {
            TournamentManager.NextMapTime = currentTime.AddDays(1);
            TournamentManager.CurrentTime = currentTime;
            TournamentManager.TournamentDay = 0;
        }

        DateTime end = TournamentManager.NextMapTime;
        TimeSpan left = end - currentTime;
        Log.Info($"total days: {left.TotalDays} --- {end} ---- {currentTime}");
        if (left <= TimeSpan.Zero)
        {
            Log.Info("1 gün geçti yeni mapi aç");
            TournamentManager.NextMapTime = end = end.AddDays(1 - left.Days);
            TournamentManager.TournamentDay++;
            UpdateTourItems();
        }

        secondToNextMap = (int)(end - currentTime).TotalSeconds;
    }

    protected override void OnPause(bool paused)
    {
        // The countdown stood still meanwhile, and the day did not.
        if (!paused && tourListGo.IsVisible)
        {
            SetTimer();
            StartCountdown();
        }
    }

    private void StartCountdown()
    {
        countdown?.Stop();
        countdown = timerDisplay.Active ? StartRoutine(CountDownToNextMap()) : null;
    }

    private IEnumerator<Wait> CountDownToNextMap()
    {
        while (true)
        {
            secondToNextMap = Math.Max(0, secondToNextMap - 1);
            (int hours, int rest) = Math.DivRem(secondToNextMap, SecondsPerHour);
            timerText.Text = string.Format("{0:00}:{1:00}:{2:00}", hours, rest / SecondsPerMinute, rest % SecondsPerMinute);
            yield return Wait.Seconds(1);

            if (secondToNextMap == 0)
            {
                SetTimer();
            }
        }
    }
}
