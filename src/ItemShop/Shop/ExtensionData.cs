/*
 * Carries one row of the shop size table in plain fields, copied as given by the constructor
 * without checks; extension_lv picks the row, and the saved state is written back into it on load.
 */
using System.Numerics;

namespace ItemShop.Shop;

/// <summary>One shop size: its floor and route objects, counter limit, prices, camera and fame.</summary>
public class ExtensionData
{
    public int state;
    /// <summary>
    /// Doubles as the customer route's name; with "_floor" appended it names the floor object.
    /// </summary>
    public string floor_obj_name;
    public int max_counter_num;
    public int floor_price;
    public int counter_price;
    public Vector3 camera_pos;
    public float field_of_view;
    public int add_fame;

    public ExtensionData(int state, string floor_obj_name, int max_counter_num, int floor_price, int counter_price,
        Vector3 camera_pos, float field_of_view, int add_fame)
    {
        this.state = state;
        this.floor_obj_name = floor_obj_name;
        this.max_counter_num = max_counter_num;
        this.floor_price = floor_price;
        this.counter_price = counter_price;
        this.camera_pos = camera_pos;
        this.field_of_view = field_of_view;
        this.add_fame = add_fame;
    }
}
