using Autofac;
using Core.Data.PlayerState.Config;

namespace Core.Data.PlayerState.Installer;

public sealed class PlayerStateInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.BindService<Implementation.PlayerState>().Given(new PlayerStateConfig());
}
