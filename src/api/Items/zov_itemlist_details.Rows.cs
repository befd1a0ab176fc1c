namespace quib.wimsel.api;

public sealed partial class zov_itemlist_details
{
    // Owned items and the world's records hold these ids, and pictures are named after them: never rename one.
    const string Sheet = """
        id                        | ITEM                         | SITE   | ZONE  | SEASON    | TIME  | LIVE  | PERSISTENT | RESULT     | Weight
        seed_001                  | Sunflower Seed               | Patch  | Zov   | Perennial | Both  | TRUE  | FALSE      | flower_001 | 1
        seed_002                  | Poppy Seed                   | Patch  | Zov   | Perennial | Both  | TRUE  | FALSE      | flower_002 | 1
        seed_003                  | Daffodil Bulb                | Patch  | Zov   | Perennial | Both  | TRUE  | FALSE      | flower_003 | 1
        seed_004                  | Rose Seed                    | Patch  | Zov   | Perennial | Both  | FALSE | FALSE      | flower_004 | 1
        seed_005                  | Lily Seed                    | Patch  | Zov   | Perennial | Both  | FALSE | FALSE      | flower_005 | 1
        seed_006                  | Aster Seed                   | Patch  | Zov   | Perennial | Both  | FALSE | FALSE      | flower_006 | 1
        seed_007                  | Carnation Seed               | Patch  | Zov   | Perennial | Both  | FALSE | FALSE      | flower_007 | 1
        seed_008                  | Tulip Bulb                   | Patch  | Zov   | Perennial | Both  | TRUE  | FALSE      | flower_008 | 1
        seed_009                  | Pumpkin                      | Patch  | Zov   | Perennial | Both  | FALSE | FALSE      | food_006   | 1
        seed_010                  | Carrot                       | Patch  | Zov   | Perennial | Both  | TRUE  | FALSE      | food_007   | 1
        seed_011                  | Cabbage                      | Patch  | Zov   | Perennial | Both  | FALSE | FALSE      |            | 1
        seed_012                  | Sweet Potato                 | Patch  | Zov   | Perennial | Both  | FALSE | FALSE      | food_008   | 1
        seed_013                  | Celery                       | Patch  | Zov   | Perennial | Both  | TRUE  | FALSE      | food_009   | 1
        seed_014                  | Peas                         | Patch  | Zov   | Perennial | Both  | FALSE | FALSE      |            | 1
        seed_015                  | Courgette                    | Patch  | Zov   | Perennial | Both  | FALSE | FALSE      |            | 1
        seed_016                  | Watermelon                   | Patch  | Zov   | Perennial | Both  | TRUE  | FALSE      | food_010   | 1
        seed_017                  | Blueberry                    | Patch  | Zov   | Perennial | Both  | FALSE | FALSE      | food_011   | 1
        seed_018                  | Raspberry                    | Patch  | Zov   | Perennial | Both  | FALSE | FALSE      | food_012   | 1
        song_001                  | Song #01                     | Radio  | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        song_002                  | Song #02                     | Radio  | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        song_003                  | Song #03                     | Radio  | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        song_004                  | Song #04                     | Radio  | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        song_005                  | Song #05                     | Radio  | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        song_006                  | Song #06                     | Radio  | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        song_007                  | Song #07                     | Radio  | Pumbo | Christmas | Both  | TRUE  | FALSE      |            | 1
        song_008                  | Song #08                     | Radio  | Pumbo | Christmas | Both  | TRUE  | FALSE      |            | 1
        song_009                  | Song #09                     | Radio  | Pumbo | Christmas | Both  | TRUE  | FALSE      |            | 1
        song_010                  | Song #10                     | Radio  | Pumbo | Christmas | Both  | TRUE  | FALSE      |            | 1
        story_001                 | Story #01                    | Radio  | Pumbo | Perennial | Night | TRUE  | TRUE       |            | 1
        story_002                 | Story #02                    | Radio  | Pumbo | Perennial | Night | TRUE  | TRUE       |            | 1
        story_003                 | Story #03                    | Radio  | Pumbo | Perennial | Night | TRUE  | TRUE       |            | 1
        story_004                 | Story #04                    | Radio  | Pumbo | Perennial | Night | TRUE  | TRUE       |            | 1
        story_005                 | Story #05                    | Radio  | Pumbo | Perennial | Night | FALSE | TRUE       |            | 1
        story_006                 | Story #06                    | Radio  | Pumbo | Perennial | Night | FALSE | TRUE       |            | 1
        story_007                 | Story #07                    | Radio  | Pumbo | Perennial | Night | FALSE | TRUE       |            | 1
        story_008                 | Story #08                    | Radio  | Pumbo | Perennial | Night | FALSE | TRUE       |            | 1
        food_001                  | Sandwich                     | Picnic | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        food_002                  | Sausage                      | Picnic | Pumbo | Perennial | Both  | FALSE | FALSE      |            | 1
        food_003                  | Cheese                       | Picnic | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        food_004                  | Cake                         | Picnic | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        food_005                  | Bone                         | Picnic | Pumbo | Perennial | Both  | FALSE | FALSE      |            | 1
        food_006                  | Pumpkin                      | Picnic | Pumbo | Perennial | Both  | FALSE | FALSE      |            | 1
        food_007                  | Carrot                       | Picnic | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        food_008                  | Sweet Potato                 | Picnic | Pumbo | Perennial | Both  | FALSE | FALSE      |            | 1
        food_009                  | Celery                       | Picnic | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        food_010                  | Watermelon                   | Picnic | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        food_011                  | Blueberry                    | Picnic | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        food_012                  | Raspberry                    | Picnic | Pumbo | Perennial | Both  | TRUE  | FALSE      |            | 1
        food_013                  | Strawberry                   | Picnic | Pumbo | Perennial | Both  | FALSE | FALSE      |            | 1
        flower_001                | Sunflower                    | Vase   | Morv  | Perennial | Both  | TRUE  | FALSE      |            | 1
        flower_002                | Poppy                        | Vase   | Morv  | Perennial | Both  | TRUE  | FALSE      |            | 1
        flower_003                | Daffodil                     | Vase   | Morv  | Perennial | Both  | TRUE  | FALSE      |            | 1
        flower_004                | Rose                         | Vase   | Morv  | Perennial | Both  | FALSE | FALSE      |            | 1
        flower_005                | Lily                         | Vase   | Morv  | Perennial | Both  | FALSE | FALSE      |            | 1
        flower_006                | Aster                        | Vase   | Morv  | Perennial | Both  | FALSE | FALSE      |            | 1
        flower_007                | Carnation                    | Vase   | Morv  | Perennial | Both  | FALSE | FALSE      |            | 1
        flower_008                | Tulip                        | Vase   | Morv  | Perennial | Both  | TRUE  | FALSE      |            | 1
        shape_roof_000            | Roof #00                     | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        shape_roof_001            | Roof #01                     | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        shape_roof_002            | Roof #02                     | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        shape_roof_003            | Roof #03                     | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        shape_door_000            | Door #00                     | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        shape_door_001            | Door #01                     | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        shape_door_002            | Door #02                     | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        shape_door_003            | Door #03                     | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        shape_window_001          | Window #01                   | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        shape_window_002          | Window #02                   | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        shape_window_003          | Window #03                   | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        shape_garden_001          | Garden #01                   | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        shape_garden_002          | Garden #02                   | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        tint_f6666e_001           | Tint - Red                   | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        tint_97d061_002           | Tint - Green                 | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        tint_6292e6_003           | Tint - Blue                  | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        tint_fff766_004           | Tint - Yellow                | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        tint_f18265_005           | Tint - Orange                | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        tint_895ead_006           | Tint - Purple                | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        tint_f37bb0_007           | Tint - Pink                  | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        tint_33b9b1_008           | Tint - Turquoise             | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        pattern_f4404a_001        | Stripe - #01 Red             | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        pattern_7dc439_001        | Stripe - #01 Green           | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        pattern_3b77e0_001        | Stripe - #01 Blue            | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        pattern_fff200_001        | Stripe - #01 Yellow          | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        pattern_ed633e_001        | Stripe - #01 Orange          | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        pattern_6b3699_001        | Stripe - #01 Purple          | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        pattern_f05a9c_001        | Stripe - #01 Pink            | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        pattern_00a79d_001        | Stripe - #01 Turquoise       | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        pattern_f4404a_002        | Stripe - #02 Red             | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        pattern_7dc439_002        | Stripe - #02 Green           | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        pattern_3b77e0_002        | Stripe - #02 Blue            | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        pattern_fff200_002        | Stripe - #02 Yellow          | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        pattern_ed633e_002        | Stripe - #02 Orange          | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        pattern_6b3699_002        | Stripe - #02 Purple          | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        pattern_f05a9c_002        | Stripe - #02 Pink            | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        pattern_00a79d_002        | Stripe - #02 Turquoise       | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        pattern_f4404a_003        | Stars - #01 Red              | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        pattern_7dc439_003        | Stars - #01 Green            | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        pattern_3b77e0_003        | Stars - #01 Blue             | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        pattern_fff200_003        | Stars - #01 Yellow           | Shed   | Tresk | Perennial | Both  | TRUE  | FALSE      |            | 1
        pattern_ed633e_003        | Stars - #01 Orange           | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        pattern_6b3699_003        | Stars - #01 Purple           | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        pattern_f05a9c_004        | Stars - #01 Pink             | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        pattern_00a79d_003        | Stars - #01 Turquoise        | Shed   | Tresk | Perennial | Both  | FALSE | FALSE      |            | 1
        hat_001                   | Hat #01                      | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        hat_002                   | Hat #02                      | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        hat_003                   | Hat #03                      | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        hat_004                   | Hat #04                      | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        hat_005                   | Hat #05                      | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        hat_006                   | Hat #06                      | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        hat_007                   | Hat #07                      | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        hat_008                   | Hat #08                      | Party  | Noddo | Perennial | Both  | FALSE | FALSE      |            | 1
        hat_009                   | Hat #09                      | Party  | Noddo | Perennial | Both  | FALSE | FALSE      |            | 1
        hat_010                   | Hat #10 - Christmas          | Party  | Noddo | Perennial | Both  | FALSE | FALSE      |            | 1
        popper_001                | Popper #01                   | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        popper_002                | Popper #02                   | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        popper_003                | Popper #03                   | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        popper_004                | Popper #04                   | Party  | Noddo | Perennial | Both  | FALSE | FALSE      |            | 1
        popper_005                | Popper #05                   | Party  | Noddo | Perennial | Both  | FALSE | FALSE      |            | 1
        bunting_7DC439_6B3699_001 | Bunting #01 Green Purple     | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        bunting_FFF200_F4404A_001 | Bunting #01 Yellow Red       | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        bunting_ED633E_3B77E0_002 | Bunting #02 Orange Blue      | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        bunting_00A79D_F18265_002 | Bunting #02 Turquoise Orange | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        bunting_7DC439_6B3699_003 | Bunting #03 Green Purple     | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        bunting_00A79D_F18265_003 | Bunting #03 Turquoise Orange | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        bunting_FFF200_F4404A_004 | Bunting #04 Yellow Red       | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        bunting_ED633E_3B77E0_004 | Bunting #04 Orange Blue      | Party  | Noddo | Perennial | Both  | TRUE  | FALSE      |            | 1
        """;
}
