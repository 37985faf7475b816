/*
 * Checks the settings window: languages, switches, links and the way home. OpenSettings enters a
 * chapter and taps the settings control, while other tests open the window from the case file or
 * prepare the platform and channel first. Effects are read from the static game data, from the
 * labels and from Run.Device, which records vibrations and opened links. Some tests restart the
 * run to show what was saved or to put a settings file in place.
 */
using Q_SDK;

namespace Ravelmoor.Game.Tests;

public sealed class SettingsTests : MenuTest
{
    [Fact]
    public void The_languages_go_round_both_ways_and_the_controls_follow()
    {
        // Language 4 is the last one, so Next wraps round to simplified Chinese. Two steps back
        // then pass 4 again and end at Japanese.
        OpenSettings("Language=4");
        Player.Tap("Language/Next");
        Assert.Equal(
            ("简体中文", "设置", "开"),
            (TextOf("Language/Chosen"), TextOf("Window_Setting*/Title"), TextOf("Music/State"))
        );
        Assert.Equal("126".ToLanguage(), TextOf("Hint/Text"));

        Player.Tap("Language/Previous");
        Player.Tap("Language/Previous");
        Assert.Equal((LanguageCode.Japanese, "ショップ"), (GameDataManager.Language, TextOf("Shop/Text")));
    }

    [Fact]
    public void A_switch_ignores_a_tap_while_it_slides_and_is_remembered()
    {
        OpenSettings();
        // The point is kept so that both taps land at once, the second during the slide. Had it
        // counted, vibration would be on again and the device would have vibrated.
        var point = Player.Reach("Vibration/Switch").Point;
        Player.TapAt(point);
        Player.TapAt(point);
        Assert.Equal((false, 0), (GameDataManager.IsOpenShake, Run.Device.Vibrations));

        Run.RestartInChapter();
        Player.Tap("Window_Common*/Settings");
        Assert.Equal(("OFF", 34), (TextOf("Vibration/State"), Player.Find("Vibration/Slider").AnchoredPosition.X));
        Player.Tap("Vibration/Switch");
        Player.Reach("Vibration/Switch");
        Assert.Equal(("ON", 1), (TextOf("Vibration/State"), Run.Device.Vibrations));
        // The music switch was never touched and is on, so its slider gives the position for "on".
        Assert.Equal(Player.Find("Music/Slider").AnchoredPosition, Player.Find("Vibration/Slider").AnchoredPosition);
    }

    [Fact]
    public void The_sound_switches_are_heard_at_once()
    {
        WakeOn(3);
        Player.Tap("CaseFile/Settings");
        var sound = SoundManager.Instance;
        Assert.False(Player.Sees("Window_Setting*/Home"));
        // The first round switches both sounds off, the second switches them on again.
        foreach (bool isOn in (bool[])[false, true])
        {
            Player.Tap("Music/Switch");
            // The tap on the music switch may itself make a sound. It has to end first, or it
            // could be taken for one made by the effects switch.
            Player.WaitUntil(() => !sound.EffectIsPlay());
            Player.Tap("Effects/Switch");
            Assert.Equal((isOn, isOn), (sound.m_ASBGM.IsPlaying, sound.EffectIsPlay()));
        }
    }

    /// <summary>
    /// On channel C_MI the support link appears only from chapter 2 on; the other partner channel
    /// has it at 1 already. Without the partner, Like takes the place of support, policy and
    /// agreement.
    /// </summary>
    [Theory]
    [InlineData(true, ChannelID.C_MI, 1, "Shop MoreGames Policy Agreement")]
    [InlineData(true, ChannelID.C_MI, 2, "Shop MoreGames Support Policy Agreement")]
    [InlineData(true, ChannelID.C_Other, 1, "Shop MoreGames Support Policy Agreement")]
    [InlineData(false, ChannelID.C_Other, 1, "Shop MoreGames Like")]
    public void The_links_depend_on_the_build(bool isPartner, ChannelID channel, int reached, string links)
    {
        Enter($"LastMaxMission={reached}");
        // Platform and channel have to be set before the window opens, because its links are
        // chosen from them.
        Platform.IsVqk = isPartner;
        Tools.SetChannelID((int)channel);
        Player.Tap("Window_Common*/Settings");

        Assert.Equal(
            links.Split(' '),
            Player.Find("Links").Children.Where(link => link.IsActive).Select(link => link.Name)
        );
    }

    [Fact]
    public void A_link_without_an_address_opens_nothing()
    {
        Enter();
        // The file is written during the restart so that the new run starts with an empty news
        // address.
        Run.Restart(folder => File.WriteAllText(Path.Join(folder, OnlineSettings.FileName), "{ 'NewsUrl': '' }"));
        Run.EnterChapter();
        var preview = WindowManager.Instance.OpenWindow<Window_Advance>(WindowName.Window_Advance);
        preview.OnClickSina();
        preview.OnClickTapTap();

        // Two links were clicked but one was opened: the empty address is passed over without a
        // call to the device.
        Assert.Equal([Links.Community], Run.Device.OpenedLinks);
    }

    [Fact]
    public void Home_leaves_the_chapter()
    {
        WakeOn(3);
        Player.EnterCase();
        Player.Tap("Window_Common*/Settings");
        Player.Tap("Policy");
        Player.Tap("Window_Setting*/Home");
        Player.AwaitVerdict();

        // The policy link opens outside the game and leaves the window in place, so Home can still
        // be tapped after it.
        Assert.Equal([OnlineSettings.Get("PrivacyPolicyUrl")], Run.Device.OpenedLinks);
        Assert.Null(MissionManager.Instance.m_MissionNow);
        Assert.False(Player.Sees("Window_Setting*"));
    }

    void OpenSettings(params string[] settings)
    {
        Enter(settings);
        Player.Tap("Window_Common*/Settings");
    }
}
