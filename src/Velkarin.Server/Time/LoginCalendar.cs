namespace Velkarin.Server;

/// <summary>Opens one day of the calendar for each day with a login. A new sheet starts once the old one is all claimed.</summary>
sealed class LoginCalendar : Feature
{
    public override void OnLogin(Call call)
    {
        var calendar = call.Player.dailyRewards;
        if (call.Account.Ledger.calendarDay >= call.Today)
            return;

        if (calendar.status.All(day => day == SavedDailyRewards.Claimed))
            (calendar.status, calendar.loginCount) = (new int[call.Catalogue.CalendarDays], 0);
        calendar.month = DateTimeOffset.FromUnixTimeSeconds(call.Now).Month;
        if (calendar.loginCount >= calendar.status.Length)
            return;

        calendar.status[calendar.loginCount++] = SavedDailyRewards.ReadyToClaim;
        call.Account.Ledger.calendarDay = call.Today;
    }
}
