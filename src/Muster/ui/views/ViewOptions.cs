using Zirudi.UI;

namespace Zirudi.ViewAnimSystem;

/// <summary>How a view is to open.</summary>
public sealed class OpenOption(float duration, float delay, bool fireEvent)
    : RequestOption<OpenOption>(duration, delay, fireEvent)
{
    public OpenOption()
        : this(ViewAnim.DefaultDuration, 0, true)
    {
    }
}

/// <summary>How a view is to close.</summary>
public sealed class CloseOption(float duration, float delay, bool fireEvent)
    : RequestOption<CloseOption>(duration, delay, fireEvent)
{
    public CloseOption()
        : this(ViewAnim.DefaultDuration, 0, true)
    {
    }
}
