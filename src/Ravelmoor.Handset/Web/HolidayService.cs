using Newtonsoft.Json;

namespace Ravelmoor.Handset;

/// <summary>The list of holidays: those with a fixed date, in the years around today.</summary>
static class HolidayService
{
    public static string? Answer(WebCall call, Clock clock)
    {
        var holiday =
            from year in Enumerable.Range(clock.UtcNow.Year - 1, 3)
            from day in (string[])["0101", "0501", "1001", "1002", "1003"]
            select $"{year}{day}";
        return call.Path == "/api/getHolidayDate.php"
            ? JsonConvert.SerializeObject(new { holiday, notrestday = (string[])[] })
            : null;
    }
}
