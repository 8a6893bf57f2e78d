/*
 * Sex of a disciple, copied from its template row; unset reads 男.
 */
namespace Vestrel.Game.local.model;

public enum 弟子性别
{
    男 = 0,
    女 = 1,
}
