using Q_SDK;

namespace Ravelmoor.Walkthrough;

/// <summary>The windows beside the story: the wheel, text fields and the developers' panel.</summary>
public static class MenuSteps
{
    extension(Player player)
    {
        /// <summary>Taps a window's close knob, and waits until the window has gone.</summary>
        public void Dismiss(WindowName window)
        {
            player.Tap($"{window}*/Close");
            player.WaitUntil(() => !player.Sees($"{window}*"));
        }

        /// <summary>Watches a video, and spins at a moment that wins this prize: the draw goes by the clock.</summary>
        public void SpinFor(int prize)
        {
            const int SecondsToDraw = 3;
            player.Tap("Window_Lucky*/Watch");
            player.WatchVideo();
            var button = player.Reach("Window_Lucky*/Spin").Point;
            long second = Tools.GetNowTimeStamp();
            player.WaitUntil(
                () =>
                    Tools.GetNowTimeStamp() > second
                    && LuckyDraw.At(Tools.GetNowTimeStamp() + SecondsToDraw).Prize == prize,
                patience: 200
            );
            player.TapAt(button);
            player.WaitUntil(() => player.Sees("Window_Lucky*/Close"));
        }

        /// <summary>Types over whatever a field holds.</summary>
        public void Retype(string field, string text)
        {
            player.Tap(field);
            player.PressKey(Key.End);
            while (player.Find(field).Get<InputField>().Text != "")
                player.PressKey(Key.Backspace);
            player.Type(field, text);
        }

        /// <summary>From the consulting room. The first time, that takes a hundred taps on the clock.</summary>
        public void OpenTestPanel()
        {
            while (!GameDataManager.IsDubug)
                player.Tap("ConsultingRoom/Clock");
            player.Tap("Controls/Developer");
        }
    }
}
