// The one full-screen pass: edge smoothing, depth of field and the colour grade.

PASS vec2 uv;

#ifdef VERTEX

void main() {
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D mainTexture;
uniform sampler2D depthTexture;
uniform vec4 settings[4];
#define TEXEL settings[0].xy
#define NEAR_CLIP settings[0].z
#define FAR_CLIP settings[0].w
#define TINT settings[1].rgb
#define VIGNETTE settings[2].x
#define SATURATION settings[2].y
#define CONTRAST settings[2].z
#define FOCAL_LENGTH settings[3].x
#define SHARP_DEPTH settings[3].y
#define BLUR settings[3].zw

out vec4 pixel;

const vec3 BRIGHTNESS = vec3(0.3, 0.59, 0.11);

vec3 look(vec2 offset) { return texture(mainTexture, uv + offset).rgb; }

#ifdef FOCUS
float blurAt(vec2 offset) {
    float depth = texture(depthTexture, uv + offset).r;
    float metres = NEAR_CLIP * FAR_CLIP / (FAR_CLIP - depth * (FAR_CLIP - NEAR_CLIP));
    return saturate((abs(metres - FOCAL_LENGTH) - SHARP_DEPTH) / metres);
}
#endif

void main() {
    vec2 spread = vec2(0.0);
#ifdef SMOOTHEDGES
    // Four corner samples give the slope of brightness; a stair-step is smoothed across that slope, along its edge.
    float a = dot(look(TEXEL * vec2(-0.5, -0.5)), BRIGHTNESS);
    float b = dot(look(TEXEL * vec2(0.5, -0.5)), BRIGHTNESS);
    float c = dot(look(TEXEL * vec2(-0.5, 0.5)), BRIGHTNESS);
    float d = dot(look(TEXEL * vec2(0.5, 0.5)), BRIGHTNESS);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    spread = along / (max(abs(along.x), abs(along.y)) + 0.04) * TEXEL * 0.8;
#endif

#ifdef FOCUS
    vec2 radius = BLUR * blurAt(vec2(0.0));
    vec3 colour = vec3(0.0);
    for (int i = 0; i < 4; i++) {
        vec2 arm = vec2(cos(float(i) * 2.4), sin(float(i) * 2.4)) * sqrt((float(i) + 0.5) / 4.0) * radius + spread;
        colour += (look(arm) + look(-arm)) * 0.125;
    }
#elif defined(SMOOTHEDGES)
    vec3 colour = (look(spread) + look(-spread)) * 0.5;
#else
    vec3 colour = look(spread);
#endif

    colour = clamp(mix(vec3(dot(colour, BRIGHTNESS)), colour, SATURATION) * TINT, 0.0, 1.0);
    colour = mix(colour, colour * colour * (3.0 - 2.0 * colour), CONTRAST);
    float outward = dot(uv - 0.5, uv - 0.5) * 2.0;
    pixel = vec4(colour * (1.0 - VIGNETTE * outward * outward), 1.0);
}

#endif
