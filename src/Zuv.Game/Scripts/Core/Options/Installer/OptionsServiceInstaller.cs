/*
 * Binds the options service with its keys and defaults and with the model that it fills on
 * Initialize.
 */
using Autofac;
using Core.Options.Config;
using Core.Options.Implementaion;
using Core.Options.Model;

namespace Core.Options.Installer;

public sealed class OptionsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.BindService<OptionsService>().Given(new OptionsServiceConfig()).Given(new OptionsServiceModel());
}
