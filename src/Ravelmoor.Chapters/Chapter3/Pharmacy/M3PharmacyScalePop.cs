using System.Globalization;

namespace Ravelmoor.Chapters.Chapter3;

/// <summary>The pharmacy's scale, whose display counts up or down to the weight on it.</summary>
public sealed class M3PharmacyScalePop : BagPopBase
{
    public float m_MaxWeight = 34.83f;
    public float m_MinWeight = 0.47f;
    public int change_speed = 100;
    public Label m_WeightText = null!;

    /// <summary>Putting the thing on the scale.</summary>
    public OperationItem m_Oper = null!;

    [NotAuthored]
    public float result { get; private set; }

    public override void Init(string[] paramters)
    {
        base.Init(paramters);
        if (m_Oper.m_Value == 1)
            m_WeightText.Text = Shown(m_MaxWeight);
    }

    public void PutOnCall() => StartRoutine(Change(m_MinWeight, m_MaxWeight));

    public void PutDownCall() => StartRoutine(Change(m_MaxWeight, m_MinWeight));

    /// <summary>Counts in even steps, a twentieth of a second each, and ends on the weight itself.</summary>
    public IEnumerator Change(float start, float target)
    {
        float step = (target - start) / change_speed;
        result = start;
        for (int count = 0; count < change_speed; count++)
        {
            result += step;
            m_WeightText.Text = Shown(result);
            yield return Wait.Seconds(0.05f);
        }
        m_WeightText.Text = target.ToString(CultureInfo.InvariantCulture);
    }

    static string Shown(float weight) => weight.ToString("#00.00", CultureInfo.InvariantCulture);
}
