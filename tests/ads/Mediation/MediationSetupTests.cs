/*
 * Checks how settings, remote keys and consent turn into the call that starts the mediation
 * plug-in, and how its consent and revenue reports come back. UseSettings puts JSON in place of
 * the settings resource and has to run before the settings are first read. The scripted plug-in
 * keeps the start-up call in Init, with modules, ids, numbers and the adapters' JSON. Consent must
 * be settled before Initialize, either by SetUserConsent or by settings that ask for the consent
 * dialog.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ductlander.Ads.Tests;

public sealed class MediationSetupTests : AdsTest
{
    private readonly ScriptedMediation plugIn;

    public MediationSetupTests() => plugIn = ScriptedMediation.Install();

    [Fact]
    public void The_shipped_settings_list_the_rewarded_video_only() =>
        Assert.Equal([RewardedVideo], VkMoPubSettings.GetMoPubSettings().GetModules());

    [Fact]
    public void The_plug_in_is_started_with_the_settings_and_the_remote_keys_that_are_not_empty()
    {
        UseSettings(
            """
            {
              "moduleInfos": [{ "module": "Banner", "moduleId": "b" }, { "module": "Interstitial", "moduleId": "i" }],
              "bannerSettings": { "sizeType": 4, "position": "BottomLeft", "customBannerSize": { "x": 320.9, "y": 50.2 } },
              "isTestModeActive": true,
              "moPubAdapterTypes": "Chartboost, AdMob, AdColony",
              "adColonyMoPubAdapter": { "allZoneIds": ["z1", "z2"] },
              "adMobMoPubAdapter": { "applicationId": "mob", "npa": true },
              "chartboostMoPubAdapter": { "appId": "shipped", "appSignature": "shipped" }
            }
            """
        );
        // Empty remote keys must not wipe out shipped values: the interstitial keeps "i" and
        // Chartboost keeps its appId.
        var keys = new MoPubAbTestKeysData { MoPubInterstitialModuleId = "", ChartboostMoPubAdapterAppId = "" };
        // The keys are changed after the service has been built and still reach the plug-in, so
        // they are read at Initialize and not copied as text in the constructor.
        var service = new MoPubAdvertisingServiceImplementor(keys);
        (keys.MoPubBannerModuleId, keys.ChartboostMoPubAdapterAppSignature) = ("remote", "remote");

        service.SetUserConsent(false);
        service.Initialize();

        Assert.False(plugIn.Consent);
        Assert.Equal([4, 2], plugIn.Init!.Modules);
        Assert.Equal(["remote", "i"], plugIn.Init.Ids);
        // The custom banner size is cut to whole numbers: 320.9 becomes 320 and 50.2 becomes 50.
        Assert.Equal([4, 4, 320, 50, 1, 1, 0], plugIn.Init.Numbers);
        // The adapters come in a fixed order, not in the order of moPubAdapterTypes. The zone list
        // is itself JSON inside a string, and a missing appId becomes an empty one. The line
        // breaks are there for reading and are removed before the comparison.
        Assert.Equal(
            """
            {"AdColonyAdapterConfiguration":{"appId":"","allZoneIds":"[\"z1\",\"z2\"]"},
            "GoogleAdMobAdapterConfiguration":{"appid":"mob","npa":"0"},
            "ChartboostAdapterConfiguration":{"appId":"shipped","appSignature":"remote"}}
            """.ReplaceLineEndings(""),
            plugIn.Init.AdaptersJson
        );
    }

    [Theory]
    [InlineData("""[{ "module": "Banner" }]""", "AdColony GoogleAdMob AppLovin Facebook UnityAds Vungle")]
    [InlineData("[]", "")]
    public void Only_networks_that_serve_a_listed_module_are_set_up(string modules, string networks)
    {
        // With two dollar signs the double braces are the placeholder and single ones remain plain
        // JSON.
        UseSettings($$"""{ "moduleInfos": {{modules}} }""");

        VkMoPubManager.SetUserConsent(true);
        VkMoPubManager.Initialize();

        var classes = JObject.Parse(plugIn.Init!.AdaptersJson).Properties().Select(adapter => adapter.Name);
        Assert.Equal(networks, string.Join(' ', classes).Replace("AdapterConfiguration", ""));
        // When no module is listed, no network is set up and the plug-in gets no ad callbacks
        // either.
        Assert.Equal(networks != "", plugIn.HasAdCallbacks);
    }

    [Fact]
    public void The_mask_selects_networks_in_their_fixed_order()
    {
        // 1032 is 1024 + 8, so two bits are set and two networks are selected.
        UseSettings("""{ "moPubAdapterTypes": 1032 }""");

        Assert.Equal(["chartboostMoPubAdapter", "pangleMoPubAdapter"], VkMoPubSettings.SelectedAdapters.Keys);
    }

    [Fact]
    public void Starting_before_consent_is_settled_ends_the_application()
    {
        // Neither consent nor a dialog has been set up, so the application quits and the plug-in
        // is never started.
        VkMoPubManager.Initialize();

        Assert.True(Application.IsQuitRequested);
        Assert.Null(plugIn.Init);
    }

    [Theory]
    [InlineData(MoPubConsentStatus.StatusUnknown, true)]
    [InlineData(MoPubConsentStatus.StatusDenied, false)]
    [InlineData(MoPubConsentStatus.StatusDoNotTrack, false)]
    [InlineData(MoPubConsentStatus.StatusPotentialWhitelist, true)]
    public void Only_a_refusal_counts_as_no_consent(MoPubConsentStatus status, bool expected)
    {
        // Nullable, so that an event that never came cannot pass for a refusal.
        bool? isAvailable = null;
        VkMoPubManager.OnUserConsentStatusChange += (available, _, _) => isAvailable = available;
        // Asking for the dialog allows a start without prior consent; the answer then comes from
        // the plug-in's report.
        VkMoPubManager.Initialize(new MoPubSettings { IsNeedShowUserConsentDialog = true });

        plugIn.ReportConsent(Success, status);
        Host.Step();

        Assert.Equal((expected, status), (isAvailable, VkMoPubManager.CurrentConsentStatus));
    }

    /// <summary>
    /// The first match in document order wins, so the nested " 1.5e-1 " beats the 9 behind it and
    /// is read as 0.15 despite its spaces and exponent. A null or missing value counts as 0. Text
    /// that is not JSON, or no text, raises no event, and revenue stays null.
    /// </summary>
    [Theory]
    [InlineData("""{ "inner": [{ "publisher_revenue": " 1.5e-1 " }], "publisher_revenue": 9 }""", 0.15f)]
    [InlineData("""{ "publisher_revenue": null }""", 0f)]
    [InlineData("{}", 0f)]
    [InlineData("<html>", null)]
    [InlineData(null, null)]
    public void Revenue_is_the_first_one_named_at_any_depth(string? json, float? expected)
    {
        float? revenue = null;
        VkMoPubManager.OnImpressionDataReceive += (_, _, _, amount) => revenue = amount;
        VkMoPubManager.SetUserConsent(true);
        VkMoPubManager.Initialize();

        plugIn.ReportImpression(json!);
        Host.Step();

        Assert.Equal(expected, revenue);
    }

    /// <summary>
    /// The resource is found under the type's name, and the JSON is parsed when the resource is
    /// built.
    /// </summary>
    private static void UseSettings(string json) =>
        Resources.Mount(
            new ResourceTable
            {
                { nameof(VkMoPubSettings), () => JsonConvert.DeserializeObject<VkMoPubSettings>(json)! },
            }
        );
}
