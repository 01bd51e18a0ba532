/*
 * Finds a context's bank by a linear search in list order, so the first match wins.
 */
using Engine.Assets;

namespace Game.Foundation;

/// <summary>Every music bank, looked up by context.</summary>
public class SoundWaveBankListSO : DataAsset
{
    public List<SoundWaveBankSO?> audioBanks = new();

    public List<SoundWaveBankSO?> GetAudioBanks() => audioBanks;

    public SoundWaveBankSO? GetAudioBank(SoundWaveContextSO? context)
    {
        // Without this, a bank lacking a context would match null.
        if (context == null) return null;
        foreach (var bank in audioBanks)
            if (bank != null && bank.context == context) return bank;
        return null;
    }
}
