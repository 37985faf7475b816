using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>The logo at start-up. It fades in, shines, fades out and hands over to the clinic.</summary>
public sealed class LogoTransition : WindowBase
{
    public const string TemplateName = "StartRes/Prefabs/LogoTransition";

    const float RestSeconds = 0.8f;

    public Image m_LogoImage = null!;
    public Shine m_shiny = null!;

    /// <summary>The publishing partner's badge.</summary>
    public FadeGroup m_taptapImage = null!;

    public Picture? m_logoIosSprite;

    public bool IsShinyPlay { get; private set; }

    /// <summary>Set by the game manager once the clinic may open.</summary>
    public bool IsGoStartWindow { get; set; }

    public static LogoTransition OpenLogoTransition()
    {
        var logo = (LogoTransition)Create(BuiltinTemplates.Get(TemplateName));
        logo.Open();
        return logo;
    }

    public void ShowLight() =>
        m_shiny.Play(() =>
        {
            IsShinyPlay = true;
            StartWindow();
        });

    public void StartWindow() =>
        WhenReady(() =>
        {
            m_taptapImage.TweenAlpha(0, 1);
            m_LogoImage.Hide().Then(HandOver);
        });

    /// <summary>Fades the logo out and runs the action, in place of opening the clinic.</summary>
    public void StartWindow(Action? action) => WhenReady(() => m_LogoImage.Hide().Then(action));

    protected override void OnStarted()
    {
        m_LogoImage.Show().Then(ShowLight);
        World.Log.Info($"SDK_Init.channel {Tools.GetChannelID()}");
        if (!Platform.IsVqk || !Platform.IsAndroid)
            return;
        m_taptapImage.Node.SetActive(true);
        m_taptapImage.TweenAlpha(1, 1);
    }

    void WhenReady(Action leave)
    {
        if (IsShinyPlay && IsGoStartWindow)
            DelayAction(RestSeconds, leave);
    }

    void HandOver()
    {
        Window_Clinic.OpenWindow();
        Node.Destroy();
    }
}
