/*
 * Holds the debug flag, which reads false until Bootstrapper sets it in OnStart.
 */
namespace Core.Bootstrap.Config;

public sealed class BootOptions
{
    public bool IsDebugMode { get; set; }
}
