/*
 * Registers the crash reporting service as a single instance, reachable through the interfaces
 * that it implements.
 */
using Autofac;
using Tools.Analytics.CrashReporting.Implementation;

namespace Tools.Analytics.CrashReporting.Installer;

public sealed class CrashReportingServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.RegisterType<CrashReportingService>().AsImplementedInterfaces().SingleInstance();
}
