/*
 * Counts frames and, once the interval has passed, writes their average rate to a text and starts
 * counting anew.
 */
namespace FerroWind.Game;

public sealed class ShowFPS : Component
{
    public Text text = null!;
    public float m_UpdateShowDeltaTime = 0.01f;

    double m_LastUpdateShowTime;
    int m_FrameUpdate;
    float m_FPS;

    protected override void OnStart() => m_LastUpdateShowTime = Clock.RealTime;

    protected override void OnFrame()
    {
        m_FrameUpdate++;
        double seconds = Clock.RealTime - m_LastUpdateShowTime;
        if (seconds < m_UpdateShowDeltaTime)
            return;
        // Frames passed over by the early return are still counted: 3 frames in 0.05 real seconds
        // give 60.
        m_FPS = (float)(m_FrameUpdate / seconds);
        (m_FrameUpdate, m_LastUpdateShowTime) = (0, Clock.RealTime);
        text.Value = "FPS: " + m_FPS.ToString(CultureInfo.InvariantCulture);
    }
}
