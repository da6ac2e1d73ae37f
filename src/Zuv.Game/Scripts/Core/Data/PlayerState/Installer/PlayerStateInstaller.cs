using Autofac;
using Core.Data.PlayerState.Config;
using Core.Data.PlayerState.Implementation;

namespace Core.Data.PlayerState.Installer;

public sealed class PlayerStateInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.BindService<Implementation.PlayerState>().Given(new PlayerStateConfig());

        // Made with the container, so that it hears of the very first save.
        builder.BindService<SaveNotice>();
        builder.RegisterBuildCallback(scope => scope.Resolve<SaveNotice>());
    }
}
