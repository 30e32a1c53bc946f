/*
 * Pairs a currency with the template of its coins. As a struct, a failed search yields an entry
 * with a null template, which starts no flight in MoneyParticle.
 */
namespace Kelmora;

public struct CurrencyParticleStruct
{
    public CurrencyType currenyType;
    public Template? particlePrototype;
}
