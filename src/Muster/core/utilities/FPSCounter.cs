/*
 * Counts frames and, whenever a half-second period has passed, turns the count into a rate for the
 * label and starts again.
 */
namespace Zirudi.Utilities;

/// <summary>Writes the frame rate into the label of its object, twice a second.</summary>
public sealed class FPSCounter : Component
{
    private const float fpsMeasurePeriod = 0.5f;
    private const string display = "{0} FPS";

    private int m_FpsAccumulator;
    private float m_FpsNextPeriod;
    private int m_CurrentFps;
    private Label m_Text = null!;

    protected override void Started()
    {
        m_FpsNextPeriod = Time.Real + fpsMeasurePeriod;
        m_Text = Get<Label>()!;
    }

    protected override void Frame()
    {
        m_FpsAccumulator++;
        if (Time.Real > m_FpsNextPeriod)
        {
            // 30 frames in a period give 30 / 0.5 = 60.
            m_CurrentFps = (int)(m_FpsAccumulator / fpsMeasurePeriod);
            m_Text.Text = string.Format(display, m_CurrentFps);
            m_FpsAccumulator = 0;
            // Moves on from the old deadline, not the current time, so a period that closes late
            // does not delay the ones after it.
            m_FpsNextPeriod += fpsMeasurePeriod;
        }
    }
}
