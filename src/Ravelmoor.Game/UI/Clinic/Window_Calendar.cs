/*
 * Draws the month's cells and answers taps on them. Init wires each cell's button to its index,
 * and Open refreshes the cells through UpdateDate before the window opens. Indices and Today count
 * from 0, while the printed numbers and a patient's EndDay count from 1, which explains the
 * additions and subtractions of 1.
 */
using System.Globalization;

namespace Ravelmoor.Game.UI;

/// <summary>The game's days as a month, with today and the patient's last day marked.</summary>
public sealed class Window_Calendar : WindowBase
{
    public Image[] m_DateImage = [];

    /// <summary>Backgrounds of an ordinary day and of today.</summary>
    public Color[] m_Color = [];

    /// <summary>Numbers of a weekday, of the first two columns, and of today.</summary>
    public Color[] m_NumberColor = [];
    public Label m_YearText = null!;
    public Image m_EndImage = null!;

    static int Today => GameDataManager.GetCurrentDay();

    public override void Init(WindowName name)
    {
        base.Init(name);
        // Wired here and not in Open, which would add another listener at each opening. Cells
        // without a button are passed over.
        foreach (var (index, cell) in m_DateImage.Index())
            cell.Node.Find<Button>()?.OnClick.AddListener(() => Btn_TouchTriggerClick(index));
    }

    public override void Open()
    {
        UpdateDate();
        base.Open();
        m_YearText.Text = WithYear("C_001");
    }

    public void UpdateDate()
    {
        World.Log.Info($"Calendar on day {Today}, chapter {GameDataManager.LastMission}");
        // An EndDay of 14 puts the marker on cell 13. Without a patient the marker stays where it
        // was.
        if (Patients.Current is { } patient)
            m_EndImage.Node.AnchoredPosition = m_DateImage[patient.EndDay - 1].Node.AnchoredPosition;
        foreach (var (index, cell) in m_DateImage.Index())
        {
            cell.Color = m_Color[index == Today ? 1 : 0];
            if (cell.Node.FindChild("Text")?.Find<Label>() is { } number)
                ShowNumber(number, index);
        }
    }

    public void Btn_TouchTriggerClick(int index)
    {
        if (Patients.Current is not { } patient)
            return;
        // Another day gets a message with its number. Today gets the last-day chat if EndDay is
        // Today + 1 and the case is still open, and otherwise the ordinary message.
        if (index != Today)
            UIRoot.Instance.ShowTopText(WithYear("C_012").Replace("[name]", $"{index + 1}"));
        else if (patient.EndDay == Today + 1 && !Patients.IsCaseClosed)
        {
            World.Log.Info("最后天");
            Window_Chat.StartChatNoSave("Dz_003", null, false);
        }
        else
        {
            World.Log.Info("当天");
            ShowTop("C_011");
        }
    }

    void ShowNumber(Label number, int index)
    {
        // With 7 days each and LastMission 2, the cell numbered 14 stands out.
        bool isEmphasised = index + 1 == Patients.DaysEach * GameDataManager.LastMission;
        number.Text = $"{index + 1}";
        // Today's colour wins over the column's.
        number.Color = index == Today ? m_NumberColor[2] : m_NumberColor[index % 7 < 2 ? 1 : 0];
        number.Italic = true;
        number.Bold = isEmphasised;
        number.Outline = isEmphasised ? 2 : 0;
    }

    /// <summary>
    /// The year comes from the device's clock, not from the game's days. "yyy" means at least three
    /// digits, so a four-digit year is printed whole.
    /// </summary>
    string WithYear(string textId) =>
        textId.ToLanguage().Replace("[num]", World.Clock.LocalNow.ToString("yyy", CultureInfo.InvariantCulture));
}
