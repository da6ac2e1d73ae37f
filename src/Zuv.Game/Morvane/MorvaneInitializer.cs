using System.Text.Json;

public static class MorvaneInitializer
{
    /// <summary>Runs at every start, before the first scene, so it must do nothing that loads the C# parser.</summary>
    public static void Init()
    {
        AssetFormats.Add([".json"], file => JsonSerializer.Deserialize<MorvaneConfig>(file.Text, Json.Options));
        if (Resources.Load<MorvaneConfig>("morvaneconfig") is { } config)
            Log.Info($"{config.timeoutMS}");
        else
            Log.Warning("No valid config found");
    }
}
