/*
 * Creates the network clock, puts it on a node among the survivors and shares that one instance.
 */
using Autofac;
using Zuv.Game.Platform;

namespace Tools.NTPDate.Installer;

public sealed class NTPDateInstaller : Module
{
    /// <summary>
    /// ExternallyOwned keeps the container from disposing the clock, which disposes itself when the
    /// application quits.
    /// </summary>
    protected override void Load(ContainerBuilder builder) => builder
        .Register((Settings settings, ITimeServerLink link) =>
        {
            var clock = new Implementation.NTPDate(settings.NtpServer, link);
            Scenes.Survivors.Add(new Node("NTPDate").With(clock));
            return clock;
        })
        .AsSelf().SingleInstance().ExternallyOwned().AutoActivate();
}
