namespace Ridgehaul.Dev;

/// <summary>A step of the Windows run that did not happen, with what there is to know about why.</summary>
internal sealed class WindowsRunFailed(string message) : Exception(message);
