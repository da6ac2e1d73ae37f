// Counts upwards in the save in the given data folder, and says so after each write, until a test kills it.
using Core.Data.PlayerState.Config;
using Core.Data.PlayerState.Implementation;
using Zuv.Engine;
using Zuv.Testing;

using var runtime = new Runtime(new RuntimeOptions
{
    Platform = new TestPlatform(),
    Content = new AssetLibrary(_ => null),
    DataFolder = args[0],
    ShippedFolder = args[0],
});
var state = new PlayerState(new PlayerStateConfig());
var count = state.Get("count", 0);
Log.Info($"found {count}");

// It also stops by itself, in case the test died first.
for (var last = count + 100_000; count < last;)
{
    state.Set("count", ++count);
    Log.Info($"saved {count}");
}
