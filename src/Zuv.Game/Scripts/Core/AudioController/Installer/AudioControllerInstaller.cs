/*
 * Registers the audio controller, built from the template at TemplatePath, as IAudioController,
 * and binds its config among the template's private registrations.
 */
using Autofac;
using Core.AudioController.Abstraction;
using Core.AudioController.Config;

namespace Core.AudioController.Installer;

public sealed class AudioControllerInstaller : Module
{
    public const string TemplatePath = "Prefabs/Audio/AudioController";

    protected override void Load(ContainerBuilder builder) => builder
        .BindTemplate<Implementation.AudioController>(TemplatePath, privately => privately.BindSingle<AudioControllerConfig>())
        .As<IAudioController>();
}
