/*
 * Names the parts of the game that log lines are tagged with.
 */
namespace Tools.LogUtil.Config;

public static class LogUtilConfig
{
    public enum LoggerSource
    {
        Main,
        AdManager,
        SongLoader,
        Song,
    }
}
