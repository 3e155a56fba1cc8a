/*
 * Passes each paid impression to analytics twice over: once as a detailed event of its own, and
 * once as part of a running sum kept in the save. Report is the entry point and drops impressions
 * without positive revenue before either step. When the sum reaches the threshold, it is sent as
 * one event and starts again from zero; until then it carries over between calls through
 * SaveStatic.
 */
using System.Globalization;

/// <summary>Tells analytics of every paid impression, and of each cent that the impressions add up to.</summary>
public static class AdRevenue
{
    public const string FORMAT_TYPE_FULLSCREEN = "Fullscreen";
    public const string FORMAT_TYPE_REWARDED = "Rewarded Video";
    public const string FORMAT_TYPE_BANNER = "Banner";
    public const string FORMAT_TYPE_NATIVE = "Native";
    public const string FORMAT_TYPE_MEDIUM_RECTANGLE = "Medium Rectangle";

    // The sum is saved in single precision, so a saved cent must count as one.
    private const double Threshold = 0.01f;
    private const string Absent = "Null";
    private const string Currency = "USD";

    private static IAnalyticsService Analytics => App.Service<IAnalyticsService>();

    public static void Report(AdImpression impression, string country)
    {
        // Written as a negated pattern so that NaN is dropped along with zero and negative
        // amounts. A NaN added to the saved sum would stay there and keep it from ever reaching
        // the threshold.
        if (impression.Revenue is not > 0)
            return;
        ReportImpression(impression, country);
        AddToRunningSum(impression.Revenue);
    }

    private static void ReportImpression(AdImpression impression, string country)
    {
        // A missing network stays null here and becomes Absent only in the event.
        var network = impression.Network?.ToLowerInvariant();
        Log.Info(string.Join("==", country, network, impression.UnitId, impression.Placement));
        Analytics.Record(
            "kr_ad_impression",
            new("report_from", "applovin_max_ilrd"),
            new("mediation", Mediation.MAX),
            new("report_data_version", "1"),
            new("app_version", App.Version),
            new("adunit_id", impression.UnitId ?? Absent),
            new("adunit_name", impression.UnitId ?? Absent),
            new("adunit_format", NameOf(impression.Format)),
            new("id", Chance.NewGuid().ToString("N")),
            new("currency", Currency),
            new("value", impression.Revenue),
            new("publisher_revenue", impression.Revenue.ToString(CultureInfo.CurrentCulture)),
            new("country", country),
            new("precision", impression.Precision ?? "unknown"),
            new("network_name", network ?? Absent),
            new("network_placement_id", impression.Placement ?? Absent),
            new("scene", Absent)
        );
    }

    private static void AddToRunningSum(double revenue)
    {
        // With 0.006 saved, an impression of 0.005 gives 0.011, which is sent whole, and 0 is
        // saved. One of 0.002 gives 0.008, which is only saved. A sum of several cents still makes
        // a single event, with the full amount as its value.
        var sum = revenue + SaveStatic.GetAggregatedAdValue();
        if (sum >= Threshold)
        {
            Analytics.Record("Total_Ads_Revenue_001", new("currency", Currency), new("value", sum));
            sum = 0;
        }
        SaveStatic.SetAggregatedAdValue((float)sum);
    }

    /// <summary>
    /// Formats without a case of their own are reported as Absent instead of failing.
    /// </summary>
    private static string NameOf(AdFormat format) =>
        format switch
        {
            AdFormat.Interstitial => FORMAT_TYPE_FULLSCREEN,
            AdFormat.Rewarded => FORMAT_TYPE_REWARDED,
            AdFormat.Banner => FORMAT_TYPE_BANNER,
            _ => Absent,
        };
}
