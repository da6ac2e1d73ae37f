/// <summary>Binds a script from an HTTPS address, if what arrives is exactly what was expected.</summary>
public class MorvaneHttpBehaviour : MorvaneBehaviour
{
    public string? scriptUrl;

    /// <summary>The script's SHA-256 digest, in hexadecimal.</summary>
    public string? scriptDigest;

    public void Wake()
    {
        if (!string.IsNullOrEmpty(scriptUrl))
            StartRoutine(Download(scriptUrl));
    }

    protected override void OnCreate() => Wake();

    private IEnumerable<Wait> Download(string address)
    {
        var request = Web.GetVerifiedAsync(address, scriptDigest);
        yield return Wait.Until(() => request.IsCompleted);

        if (request.Result.Error is { } error)
            Log.Error("[LoadError] " + error);
        else
            Bind(request.Result.Text);
    }
}
