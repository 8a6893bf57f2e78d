/*
 * Numbers a disciple's sex; an unset value reads as 男, being 0.
 */
namespace Vestrel.Game.local;

public enum 弟子性别
{
    男 = 0,
    女 = 1,
}
