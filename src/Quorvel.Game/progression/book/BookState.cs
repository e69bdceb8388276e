/*
 * Each value is the index of its animation name in BookScript.bookAnimations.
 */
namespace Quorvel.Game.Progression;

/// <summary>The book's animations.</summary>
public enum BookState
{
    Open = 0,
    OpenIdle = 1,
    Page = 2,
    Close = 3,
    CloseIdle = 4,
}
