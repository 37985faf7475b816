/*
 * Picks the order in which PlayFrameBySprites shows its pictures on each pass.
 */
namespace Ravelmoor.Game.Scene;

public enum PlayFrameType
{
    Forward,
    PingPong,
}
