/*
 * Wraps whatever stopped GameWindow.Open, so that Program can print one message.
 */
namespace Quintar.Desktop;

public sealed class NoScreenException(Exception cause)
    : Exception("Warden Towers needs a display with OpenGL, and could not open one.", cause);
