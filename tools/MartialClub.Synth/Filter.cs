/*
 * Filters a signal one sample at a time. Each factory fixes the response and damping, Tune sets
 * the frequency and Next advances two stored values that carry the past signal, so an instance
 * serves one signal, fed in order.
 */
namespace MartialClub.Synth;

/// <summary>A state-variable filter, which stays stable while its frequency is swept.</summary>
public sealed class Filter
{
    private readonly Response m_Response;
    private readonly double m_Damping;
    private double m_Tuning;
    private double m_Band;
    private double m_Low;

    private Filter(Response response, double hertz, double q)
    {
        (m_Response, m_Damping) = (response, 1 / q);
        Tune(hertz);
    }

    private enum Response
    {
        Low,
        Band,
        High,
    }

    public static Filter LowPass(double hertz) => new(Response.Low, hertz, 0.707);

    public static Filter HighPass(double hertz) => new(Response.High, hertz, 0.707);

    public static Filter BandPass(double hertz, double q) => new(Response.Band, hertz, q);

    public Filter Tune(double hertz)
    {
        // The tangent grows without limit as hertz nears half of Wave.Rate, so stay below that.
        // The stored signal is left alone, which lets Tune be called between samples.
        m_Tuning = Math.Tan(Math.PI * hertz / Wave.Rate);
        return this;
    }

    public double Next(double input)
    {
        // Solves for the new band value directly, since band and low depend on each other within
        // the same sample.
        double band = (m_Band + m_Tuning * (input - m_Low)) / (1 + m_Tuning * (m_Tuning + m_Damping));
        double low = m_Low + m_Tuning * band;
        m_Band = 2 * band - m_Band;
        m_Low = 2 * low - m_Low;
        return m_Response switch
        {
            Response.Low => low,
            Response.Band => band * m_Damping,
            _ => input - m_Damping * band - low,
        };
    }
}
