/// <summary>For scenes that are also shown in a web page, which must hand the keyboard over. A window has it already.</summary>
public sealed class EnableWebGLKeyInput : Component
{
    public void SetFocus(string focus)
    {
    }
}
