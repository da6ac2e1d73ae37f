/*
 * Builds the logger along with the container, so static calls find an instance.
 */
using Autofac;
using Tools.LogUtil.Implementation;

namespace Tools.LogUtil.Installer;

public sealed class LogUtilInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindSingle<AppLogger>().AutoActivate();
}
