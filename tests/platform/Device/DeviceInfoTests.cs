/*
 * Checks the two sources of a device id: a salted SHA-1 of the advertising id, and an id of the
 * installation's own when there is none. Request plays one launch, with a new host over the given
 * data folder, so passing the same folder again imitates a restart.
 */
using System.Security.Cryptography;

namespace Ductlander.Platform.Tests;

public sealed class DeviceInfoTests
{
    [Fact]
    public void An_advertising_id_is_hashed_with_the_shipped_salt()
    {
        using var host = new HeadlessHost();

        // The hashed text is the id followed directly by the salt; any change to the salt changes
        // the resulting pseudonyms.
        Assert.Equal(
            Convert.ToHexStringLower(SHA1.HashData("ad-idp7hk2mwq9rxc4tbn8vjf3lds6gya1ezu"u8)),
            DeviceInfo.PseudonymOf("ad-id")
        );
    }

    [Fact]
    public void Without_an_advertising_id_each_installation_has_an_id_of_its_own_which_lasts()
    {
        using TempFolder first = new(),
            second = new();

        var (id, wasImmediate) = Request(first);

        Assert.Matches("^[0-9a-f]{40}$", id);
        Assert.False(wasImmediate);
        // A stored id is answered inside the call. With Stowbox emptied the same id still returns,
        // though only after a step, so it does not rest on Stowbox alone.
        Assert.Equal((id, true), Request(first));
        Assert.Equal((id, false), Request(first, forgets: true));
        Assert.NotEqual(id, Request(second).Id);
    }

    private static (string Id, bool WasImmediate) Request(TempFolder dataFolder, bool forgets = false)
    {
        using var host = new HeadlessHost(dataFolder.Path);
        if (forgets)
            Stowbox.DeleteAll();
        List<string> answers = [];

        DeviceInfo.RequestDeviceId(answers.Add);
        var wasImmediate = answers.Count > 0;
        host.Step();

        Assert.Equal(Stowbox.GetString("deviceIdKey"), Assert.Single(answers));
        return (answers[0], wasImmediate);
    }
}
