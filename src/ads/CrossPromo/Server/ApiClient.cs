/*
 * Supplies the one request that BaseApiClient leaves open: the list of promotions for this device
 * and campaign. The base class calls it while connecting, and the service calls it again for each
 * reload. It collects the campaign name and the advertising id, sends them with the screen size,
 * and parses the body of a successful reply.
 */
using System.Text;

namespace Ductlander.Ads.CrossPromo;

/// <summary>Speaks the second version of the promotion server's protocol.</summary>
public sealed class ApiClient : BaseApiClient
{
    private const string PromotionsPath = "/promotions/v2/grouped";
    private const string CountryCode = "US";
    private const string IdKey = "advertising_id";

    /// <summary>The login goes to the endpoint's own origin only, never to a host that merely serves media.</summary>
    public ApiClient(string endpoint, string appId, string secretKey)
        : base(new RendoHttpClient(endpoint))
    {
        // Basic authorization joins id and key with a colon before encoding. Without both of them
        // no login is set.
        if (!string.IsNullOrEmpty(appId) && !string.IsNullOrEmpty(secretKey))
            HttpClient.SetBasicAuthorizationToken(
                Convert.ToBase64String(Encoding.UTF8.GetBytes($"{appId}:{secretKey}"))
            );
    }

    public override async Task<IAdSourcesConfigurationContext?> GetAdSourcesConfigurationAsync(
        CancellationToken cancellation
    )
    {
        // Read afresh for each request, so a reload picks up a name that has changed since.
        var campaignName = CrossPromoService.Instance.Tracker.CampaignName ?? "";
        // The identifier request takes no token; cancelling ends only the wait for it.
        var advertisingId = await RequestAdvertisingIdAsync().WaitAsync(cancellation);
        Report($"Campaign Name: {campaignName}");
        Report("IDFV: ");
        Report($"Id key: {IdKey}");
        Report($"Advertising id: {advertisingId}");

        var response = await HttpClient
            .Get(PromotionsPath)
            .SetParameter("countryCode", CountryCode)
            .SetParameter("width", Screen.Width)
            .SetParameter("height", Screen.Height)
            .SetParameter("uaCampaignName", Uri.EscapeDataString(campaignName))
            .SetParameter("idfv", "")
            .SetParameter("idKey", IdKey)
            .SetParameter("idValue", Uri.EscapeDataString(advertisingId))
            .SendAsync(cancellation);

        Report($"GetAdSourcesConfigurationAsync: rc = {response.ResponseCode}; body = {response.Body}");
        // Null makes the base class try again while connecting, and makes a reload keep the old
        // list. An Ok reply with an unreadable body still counts as an answer, with no promotions
        // in it.
        return response.ResponseCode == HttpResponseCode.Ok ? new AdSourcesConfiguration(response.Body) : null;
    }

    private static Task<string> RequestAdvertisingIdAsync()
    {
        var answer = new TaskCompletionSource<string>();
        // SetResult throws on a second call, so this relies on the callback coming once.
        AdvertisingIdentifier.Request(identifier => answer.SetResult(identifier.Id));
        return answer.Task;
    }

    private static void Report(string message) => CrossPromoDebug.Log(CrossPromoDebug.Tags.ApiClient, message);
}
