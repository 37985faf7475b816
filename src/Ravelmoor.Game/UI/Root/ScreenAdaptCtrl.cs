/*
 * Measures the screen when the component starts, sizes its node to cover it, and keeps the results
 * in one State of the current world. The static properties return references into that state, so
 * assigning to them writes it.
 */
using System.Runtime.InteropServices;
using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>Fits the canvas that carries it to the screen, and records what kind of screen that is.</summary>
public sealed class ScreenAdaptCtrl : Component
{
    public static ref bool IsPad => ref Facts.IsPad;
    public static ref float ScreenAspect => ref Facts.Aspect;
    public static ref Vector2 FullScreenScale => ref Facts.Scale;
    public static ref Vector2 FullScreenSize => ref Facts.Size;
    /// <summary>
    /// Only the ratio is stored, so a height of 1 rebuilds it: 0.45 by 1 gives 0.45, within the
    /// limit of 0.5.
    /// </summary>
    public static bool IsNotch => new ScreenFit(new Vector2(ScreenAspect, 1)).IsNotch;

    static State Facts => World.Current.Get<State>();

    public void ScreenAdapt()
    {
        World.Log.Info(RuntimeInformation.OSDescription.ToLowerInvariant());
        var fit = new ScreenFit(Screen.Size);
        (ScreenAspect, IsPad) = (fit.Aspect, fit.IsTablet);
        (FullScreenScale, FullScreenSize) = (fit.FullScreenScale, fit.FullScreenSize);
        Node.Size = FullScreenSize;
        Log.i("适配 is ipad {0}", IsPad);
    }

    protected override void OnStarted() => ScreenAdapt();

    sealed class State
    {
        public bool IsPad;
        public float Aspect;
        public Vector2 Scale;
        public Vector2 Size;
    }
}
