/*
 * Plays the photo lock through a simulated player: a subject runs across the viewfinder, the
 * shutter judges its distance from the middle, and turns must bring its angle to the target's. A
 * test that plays calls Open first, which stores the started game in Run; Player reads Run, so it
 * cannot be used earlier. TurnToTarget and ShootAt then do the timed input, and the test reads the
 * lock's own fields. Dispose ends the run after each test.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The photo: a subject caught in the middle of the viewfinder, the right way round.</summary>
public sealed class FairPhotoTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    /// <summary>
    /// The theory over Judge starts no game, so Run can still be null here.
    /// </summary>
    public void Dispose() => Run?.Dispose();

    M7TakePicturesLock Open(params string[] keys)
    {
        Run = new SavedGame
        {
            Chapter = 7,
            Gold = 5,
            Keys = ["ExitPanelName7=Hall", .. keys],
        }.Enter("fairground");
        Player.Settle();
        var photo = Player.OpenCloseUp<M7TakePicturesLock>("Hall/OpenPhoto");
        Player.Wait(1);
        return photo;
    }

    /// <summary>
    /// Both limits are pinned: exactly 50 either side is still good, 50.1 is near, 239.9 is near,
    /// and exactly 240 is already a miss.
    /// </summary>
    [Theory]
    [InlineData(50, M7TakePicturesLock.Shot.Good)]
    [InlineData(-50, M7TakePicturesLock.Shot.Good)]
    [InlineData(50.1f, M7TakePicturesLock.Shot.Near)]
    [InlineData(-239.9f, M7TakePicturesLock.Shot.Near)]
    [InlineData(240, M7TakePicturesLock.Shot.Missed)]
    public void APhotoIsGoodInTheMiddleAndNearAWayOut(float x, M7TakePicturesLock.Shot shot) =>
        Assert.Equal(shot, M7TakePicturesLock.Judge(x, 50, 240));

    static float X(M7TakePicturesLock photo) => photo.m_MoveImage.Node.AnchoredPosition.X;

    /// <summary>Presses the shutter when the subject will be this far from the middle as it shuts.</summary>
    void ShootAt(M7TakePicturesLock photo, float from)
    {
        // The shutter takes a fifth of a second to shut; the subject runs on meanwhile.
        Player.WaitUntil(() => !photo.m_IsPause && MathF.Abs(X(photo) + photo.m_MoveSpeed * 100 * 0.2f - from) < 10);
        // The wait above ends with the predicted place less than 10 from the one asked for. So 20
        // is due to shut between 10 and 30, inside the good 50, and -120 between -130 and -110,
        // inside the near band.
        Player.Tap("Photo/Shutter");
        Player.WaitForInput();
    }

    /// <summary>Turns the subject the way the target faces, reading both angles.</summary>
    void TurnToTarget(M7TakePicturesLock photo)
    {
        // The angles are read only after a turn has finished, since one read midway would match
        // nothing and cause a turn too many.
        while (MathF.Abs(Turn(photo.m_MoveImage.Node.Angle - photo.m_KeyRotateTrans.Angle)) > 1)
        {
            Player.Tap("Photo/Turn");
            Player.WaitUntil(() => !photo.IsMoving);
        }

        // Wraps an angle into -180 up to 180, so that 270 gives -90 and -270 gives 90. The 540
        // keeps the second remainder's left side positive, as % keeps the sign of a negative
        // angle.
        static float Turn(float degrees) => ((degrees % 360) + 540) % 360 - 180;
    }

    [Fact]
    public void ThePhotoOfTheSubjectTheRightWayRoundInTheMiddleOpensTheLock()
    {
        var photo = Open();
        Assert.InRange(photo.m_Key, 1, 3);
        TurnToTarget(photo);
        ShootAt(photo, 0);
        Assert.True(photo.IsSolved);
        // Exactly 0, though ShootAt allows an error of up to 10: a good shot sets the subject in
        // the middle.
        Assert.Equal(0, X(photo));
        Assert.All(photo.m_ScreenImage, half => Assert.False(half.Node.ActiveSelf));
    }

    [Fact]
    public void AGoodPhotoTheWrongWayRoundStopsTheSubjectUntilTheNextPress()
    {
        var photo = Open();
        // No turn is made first, and the target is never the starting way, so the angle is wrong
        // while 20 is well inside the good range.
        ShootAt(photo, 20);
        Assert.False(photo.IsSolved);
        Assert.True(photo.m_IsPause);
        Assert.Equal(0, X(photo));
        // Turning does nothing while it stands.
        float angle = photo.m_MoveImage.Node.Angle;
        Player.Tap("Photo/Turn");
        Player.Wait(0.2f);
        Assert.Equal(angle, photo.m_MoveImage.Node.Angle);
        Assert.Equal(0, X(photo));

        Player.Tap("Photo/Shutter");
        Player.WaitForInput();
        Assert.False(photo.m_IsPause);
        Assert.Equal(0, photo.m_MoveImage.Node.Angle);
        Player.Wait(0.2f);
        // Away from 0 again, so the press that released the subject also set it running from the
        // middle.
        Assert.True(X(photo) > 0);
    }

    [Fact]
    public void ANearMissStopsTheSubjectBlurredAndAMissLetsItRunOn()
    {
        var photo = Open();
        // 300 lies beyond the 240 limit. The subject must still be running afterwards, because the
        // next ShootAt waits for m_IsPause to be false.
        ShootAt(photo, -300);
        Assert.False(photo.m_IsPause);
        ShootAt(photo, -120);
        Assert.True(photo.m_IsPause);
        Assert.True(photo.m_PlayerImage.Node.ActiveSelf);
        Player.Tap("Photo/Shutter");
        Player.WaitForInput();
        Assert.False(photo.m_PlayerImage.Node.ActiveSelf);
    }

    [Fact]
    public void FourTurnsBringTheSubjectRoundAndEveryOpeningDrawsATargetThatIsNotItsStart()
    {
        var photo = Open();
        for (int turn = 0; turn < 4; turn++)
        {
            Player.Tap("Photo/Turn");
            Player.WaitUntil(() => !photo.IsMoving);
        }
        Assert.Equal(0, photo.m_MyKey);
        // The target is drawn anew at each opening, so one look proves little: an even draw among
        // all four ways would avoid 0 eight times running only about once in ten.
        for (int opening = 0; opening < 8; opening++)
        {
            Player.CloseCloseUp();
            Player.OpenCloseUp<M7TakePicturesLock>("Hall/OpenPhoto");
            // Read through the first photo variable, so this relies on reopening the same lock
            // object.
            Assert.NotEqual(0, photo.m_Key);
            Assert.Equal(0, photo.m_MoveImage.Node.Angle);
        }
    }

    [Fact]
    public void ASkipShowsTheSubjectTurnedInTheFrame()
    {
        var photo = Open();
        Player.PaySkip();
        Assert.True(photo.IsSolved);
        Assert.Equal(photo.m_KeyRotateTrans.Angle, photo.m_MoveImage.Node.Angle, 0.5);
        Assert.Equal(0, photo.m_MoveImage.Node.AnchoredPosition.Y);
    }

    [Fact]
    public void APhotoSolvedBeforeTheLoadShowsTheSubjectRunningAcrossAgain()
    {
        var photo = Open("C7Photo");
        Assert.True(photo.IsSolved);
        // A subject standing still off the middle would never get here, so the wait itself proves
        // that it runs.
        Player.WaitUntil(() => MathF.Abs(X(photo)) < 50);
        Assert.False(photo.m_IsPause);
    }
}
