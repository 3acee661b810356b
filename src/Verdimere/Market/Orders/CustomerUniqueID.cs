namespace Verdimere.Market;

/// <summary>The regulars, who place the generated orders. A member's name is also the name of its portrait.</summary>
public enum CustomerUniqueID
{
    m_1 = 1,
    m_2 = 2,
    m_3 = 3,
    w_1 = 4,
    w_2 = 5,
    w_3 = 6,
}
