using Zirudi.UI;

namespace Zirudi.WindowSystem;

/// <summary>How a window is to open.</summary>
public sealed class OpenOption(float duration, float delay, bool fireEvent)
    : RequestOption<OpenOption>(duration, delay, fireEvent)
{
    public OpenOption()
        : this(Window.DefaultDuration, 0, true)
    {
    }
}

/// <summary>How a window is to close.</summary>
public sealed class CloseOption(float duration, float delay, bool fireEvent)
    : RequestOption<CloseOption>(duration, delay, fireEvent)
{
    public CloseOption()
        : this(Window.DefaultDuration, 0, true)
    {
    }
}
