/*
 * Declares a type without members, so an instance carries no data.
 */
namespace UI.Panels.LoadingPanel.Data;

public sealed class LoadingPanelData;
