// Put before every shader. One file holds both stages: VERTEX is defined for the first, and PASS marks what it hands on.

// Mirrors ViewBlock.cs.
layout(std140) uniform View {
    mat4 viewProjection;
    mat4 nearShadow;
    mat4 farShadow;
    vec4 shadowTexel;  // xy: one texel of the atlas; z, w: metres per texel of the near and the far map
    vec4 shadowAtlas;  // xy: the near map's share of the atlas; z: the far map's share across; w: shadow strength
    vec4 eye;          // w: seconds
    vec4 toSun;
    vec4 sunLight;     // the three lights are squared, so that they add as light does
    vec4 skyLight;
    vec4 groundLight;
    vec4 sunGlow;
    vec4 zenith;
    vec4 horizon;
    vec4 fog;          // w: density
    vec4 windowGlow;
    vec4 lampPlace[2]; // w: 1 / range squared
    vec4 lampLight[2];
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }

