namespace Ravelmoor.Game.Services;

/// <summary>Hears how a payment ended: 0 is paid.</summary>
public interface PayListener
{
    void PayResult(int code, string productId, string orderId);
}
