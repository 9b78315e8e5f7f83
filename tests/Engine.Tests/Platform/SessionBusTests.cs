using SeasonTiles.Engine.Platform;

namespace SeasonTiles.Engine.Tests.Platform;

public class SessionBusTests
{
    [Theory]
    [InlineData("unix:path=/run/user/1000/bus", "/run/user/1000", true, null)]
    [InlineData(null, "/run/user/1000", true, "unix:path=/run/user/1000/bus")]
    [InlineData("", "/run/user/1000", true, "unix:path=/run/user/1000/bus")]
    [InlineData(null, "/run/user/my user,1", true, "unix:path=/run/user/my%20user%2C1/bus")]
    [InlineData(null, "/run/user/1000", false, SessionBus.NoBus)]
    [InlineData(null, null, false, SessionBus.NoBus)]
    public void AMissingAddressNamesTheUsersBusOrOneWhereNothingIsLaunched(string? address, string? runtime, bool busThere, string? set)
    {
        var environment = new Dictionary<string, string?> { [SessionBus.AddressVariable] = address, ["XDG_RUNTIME_DIR"] = runtime };

        Assert.Equal(set, SessionBus.AddressToSet(name => environment.GetValueOrDefault(name), path => busThere && path == Path.Combine(runtime!, "bus")));
    }
}
