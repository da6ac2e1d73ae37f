/*
 * Registers the two timers, each with a new TimerConfig of its own, and binds a factory for each;
 * only GameTimer is also marked as managed.
 */
using Autofac;
using Core.Timers.Config;
using Core.Timers.Implementation;

namespace Core.Timers.Installer;

public sealed class TimersInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterType<CalendarTimer>().Given(new TimerConfig());
        builder.RegisterType<GameTimer>().Given(new TimerConfig()).Managed();
        builder.BindSingle<CalendarTimer.Factory>();
        builder.BindSingle<GameTimer.Factory>();
    }
}
